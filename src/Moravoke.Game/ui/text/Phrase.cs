namespace Moravoke.Game.UI;

/// <summary>
/// What a label says: a word key, a plain string, or any text made from keys. Layouts pass a key where a phrase is asked for,
/// and the label then follows the language.
/// </summary>
internal readonly struct Phrase
{
    private readonly string? literal;
    private readonly Func<string>? read;

    /// <summary>A text put together from keys: <c>new Phrase(() => WordDis.StageRequire.Text(stage))</c>.</summary>
    public Phrase(Func<string> read) => this.read = read;

    private Phrase(string literal) => this.literal = literal;

    public bool FollowsLanguage => read is not null;

    public static implicit operator Phrase(string text) => new(text);

    public static implicit operator Phrase(Word key) => new(() => key.Text());

    public static implicit operator Phrase(WordName key) => new(() => key.Text());

    public static implicit operator Phrase(WordDis key) => new(() => key.Text());

    public static implicit operator Phrase(WordTestDis key) => new(() => key.Text());

    /// <summary>The text in the current language.</summary>
    public override string ToString() => read?.Invoke() ?? literal ?? "";
}

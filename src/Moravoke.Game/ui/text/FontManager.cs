namespace Moravoke.Game.UI;

/// <summary>Has fonts and labels follow the saved language, which a cloud save can change as well as the player.</summary>
internal sealed class FontManager() : Component("Fonts")
{
    private static readonly string[] LanguageTags = ["ko", "en", "ja", "zh-Hans", "zh-Hant"];

    protected override void OnCreated() => OnLateFrame();

    protected override void OnLateFrame() => Fonts.Language = LanguageTags[(int)WordManager.GameLanguage];

    [ScenePart(SceneName.Manager, Order = -20)]
    private static FontManager Build() => new FontManager();
}

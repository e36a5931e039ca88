namespace Moravoke.Game.Equipment;

/// <summary>Opens the web page with the odds of the draws. Only players in Korean are shown it.</summary>
internal sealed class OddsLink : Component
{
    private readonly KitButton percentButton;

    public OddsLink() : base("OddsLink") => this.Sized(170, 120).Floating().With(
        percentButton = Kit.Button(Word.Percent, Tone.Blue, () => Manager.instance.MoveToPercentInfo()).Named("Odds").Fill());

    protected override void OnEnabled() => percentButton.SetActive(WordManager.GameLanguage == WordManager.Language.Korean);
}

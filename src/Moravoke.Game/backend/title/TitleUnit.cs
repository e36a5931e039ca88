/*
 * Shows the logo and swaps its title attachment to suit the game's language.
 */
namespace Moravoke.Game.Backend;

/// <summary>The logo. Its ribbon spells the name in the player's script.</summary>
internal sealed class TitleUnit() : UIUnit("Skeleton/UI/TitleLogo", "Logo")
{
    public enum Slot { Title }

    /// <summary>
    /// These names are passed on as attachment names and matched against "Title_" plus the
    /// language, so renaming one breaks both uses.
    /// </summary>
    public enum Attachment { Title_English, Title_Korean, Title_Japanese, Title_Simplified_Chinese, Title_Traditional_Chinese }

    /// <summary>
    /// Korean gives Title_Korean; a language without a matching name falls back to English.
    /// </summary>
    public static Attachment GetLanguageAttachment(WordManager.Language language) =>
        Tools.TryParseEnum($"Title_{language}", out Attachment attachment) ? attachment : Attachment.Title_English;

    public static Attachment GetSystemLanguageAttachment() => GetLanguageAttachment(Manager.GetGameLanguage());

    public void ChangeAttachment(Slot slot, Attachment attachment) => ChangeAttachment($"{slot}", $"{attachment}");
}

namespace Moravoke.Game.Backend;

/// <summary>Where the game ends up when the backend cannot be used. Its one way out goes back to the title and signs in again.</summary>
internal sealed class ErrorCanvas : CanvasScale
{
    private readonly Label errorText;

    private ErrorCanvas() => safeArea.With(
        PlainScene.Build(
            new EntityUIUnit().Also(hero => hero.SetAnimation(EntityUIUnit.AnimationName.Dead1)).Scaled(1.9f).Mirrored(),
            errorText = Kit.Outlined(size: 56).Named("Error").Hidden()),
        Kit.Button(Word.Retry, Tone.Green, Retry).Named("Retry").Sized(520, 170).At(0, -720));

    public enum ErrorType { None, AccountDuplicate, DiskFull }

    public void SetErrorText(ErrorType errorType)
    {
        errorText.Text = errorType switch
        {
            ErrorType.None => WordDis.ErrorNone.Text(),
            ErrorType.AccountDuplicate => WordDis.ErrorAccountDuplicate.Text(),
            ErrorType.DiskFull => WordDis.ErrorDiskFull.Text(),
            _ => "",
        };
        errorText.SetActive(errorText.Text.Length > 0);
    }

    protected override void OnStart() => LoadPopup.ClearPopupAction();

    [ScenePart(SceneName.ErrorScene)]
    private static ErrorCanvas Build() => new ErrorCanvas();

    /// <summary>The title runs its checks again, and signs in as it did before; a guest needs no tap for it.</summary>
    private static void Retry()
    {
        TitleCanvas.signInAgain = true;
        LoadManager.instance.MoveScene(SceneName.TitleScene);
    }
}

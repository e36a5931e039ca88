namespace Moravoke.Game;

/// <summary>Where the game ends up when the backend cannot be used. It has no way out of its own.</summary>
public sealed class ErrorCanvas : CanvasScale
{
    private readonly Label errorText;

    private ErrorCanvas() => safeArea.With(PlainScene.Build(
        new EntityUIUnit().Also(hero => hero.SetAnimation(EntityUIUnit.AnimationName.Dead1)).Scaled(1.9f).Mirrored(),
        errorText = Kit.Outlined(size: 56).Named("Error").Hidden()));

    public enum ErrorType { None, AccountDuplicate }

    public void SetErrorText(ErrorType errorType)
    {
        errorText.Text = errorType switch
        {
            ErrorType.None => WordDis.ErrorNone.Text(),
            ErrorType.AccountDuplicate => WordDis.ErrorAccountDuplicate.Text(),
            _ => "",
        };
        errorText.SetActive(errorText.Text.Length > 0);
    }

    protected override void OnStart() => LoadPopup.ClearPopupAction();

    [ScenePart(SceneName.ErrorScene)]
    private static IElement Build() => new ErrorCanvas();
}

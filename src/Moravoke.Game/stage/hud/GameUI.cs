using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Stage;

/// <summary>What the HUD of every battle shows: the player's profile and experience, the skill bar, and how a fight has ended.</summary>
internal abstract partial class GameUI : Component
{
    private const float ExpFillSeconds = 0.4f;

    /// <summary>Null outside a battle scene.</summary>
    public static GameUI? instance;

    protected static DataManager.Data Save => DataManager.localData;

    private static double ExpShare => Save.charExp / CsvReader.characterLevel[Save.charLevel].RequiredExp;

    public void UpdateCharImage() =>
        profileImage.Sprite = ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)Save.charSkin);

    public void UpdateNickname() => profileNickname.Text = NanooManager.instance.nanooUserNickname;

    public void UpdateLevelData()
    {
        profileLevel.Text = $"{Save.charLevel + 1}";
        profileExpPercent.Text = $"{WordManager.GetStringNumber(ExpShare * 100, 2)}%";
        Tween.Kill(profileExpGage.Bar);
        profileExpGage.Bar.TweenFill((float)Math.Min(ExpShare, 1), ExpFillSeconds).SetEase(Ease.OutCirc);
    }

    public void UpdateAttackPower()
    {
        if (GameManager.instance?.character is { } hero)
            profilePower.Text = WordManager.GetSplitStringNumber(GameTools.GetAttackPower(hero.entityInfo), useDigit: true);
    }

    public void LevelUpDirect() => profileLevelUpUnit.Show();

    /// <param name="act">Runs when the banner has gone.</param>
    public void VictoryDirect(Action? act = null) => victoryUnit.Show(act);

    /// <inheritdoc cref="VictoryDirect"/>
    public void DefeatDirect(Action? act = null) => defeatUnit.Show(act);

    /// <summary>A game master can hide the interface, for clean pictures.</summary>
    public virtual void UpdateTestUI()
    {
        profileNickname.SetActive(!TestManager.uiOff);
        skillUI.SetActive(!TestManager.uiOff);
    }

    protected override void OnCreated()
    {
        if (!SoleComponent.Yields(instance, this)) instance = this;
    }

    protected override void OnStart()
    {
        profileExpGage.Fraction = (float)ExpShare;
        UpdateNickname();
        UpdateLevelData();
        UpdateCharImage();
        UpdateTestUI();
    }

    protected override void OnDestroyed() => instance = SoleComponent.Gone(instance, this);
}

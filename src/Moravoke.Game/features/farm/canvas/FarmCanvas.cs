using Moravoke.Game.Shop;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// What the player touches on the farm: its header, a button on every object and field of the map, the equipped sheep, the
/// currencies and the way back, over the farm's world; and the farm's popups, opened by number.
/// </summary>
internal sealed partial class FarmCanvas : Canvas
{
    private const float GaugeRefreshSeconds = 1;
    private const float SaveSoonSeconds = 5;

    private FarmCanvas() : base(SceneName.FarmScene)
    {
        BuildLayout();
        PopupOpened += _ => AfterPopupChange();
        PopupClosed += _ => AfterPopupChange();
    }

    /// <summary>The live farm canvas; null outside the farm.</summary>
    public static FarmCanvas? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The name of the world's camera, whose pan and zoom the buttons of the map follow.</summary>
    public const string CameraName = "FarmCamera";

    /// <summary>The pan and zoom of the farm's camera; the world under the canvas has it.</summary>
    public CameraControl? cameraControl => field.Exists() ? field : field = Scenes.Find<CameraControl>();

    /// <summary>The sheep's figure, whose skins are named by grade and number.</summary>
    public const string SheepFigure = "Skeleton/Farm/Sheep";

    /// <summary>The building whose popup opens, or is open.</summary>
    public ObjectType selectObject { get; private set; } = ObjectType.WaterTank;

    /// <summary>The field whose popup opens, or is open.</summary>
    public FieldType selectField { get; private set; }

    /// <summary>Whether any farm popup is open: the camera stands still meanwhile.</summary>
    public bool AnyPopupOpen => TopPopup is not null;

    public void OpenPopup(Popup popup) => OpenPopup((Enum)popup);

    public void OpenPopup(int popup)
    {
        if (popup is < 0 or > (int)Popup.FarmHarvestRewardInfoPopup) throw new ArgumentOutOfRangeException(nameof(popup));
        OpenPopup((Popup)popup);
    }

    public override void OpenPopup(Enum popup)
    {
        if (popup is not Popup) throw new ArgumentOutOfRangeException(nameof(popup), $"{popup} is no popup of the farm.");
        base.OpenPopup(popup);
    }

    public void ClosePopup(Popup popup, bool forceClose = false) => ClosePopup((Enum)popup, forceClose);

    public void OpenBuildingInfoPopup(ObjectType type)
    {
        if (type == ObjectType.Incubator && !CheckUnlockObject(type) && CheckUpgradeAble(type))
        {
            OpenIncubatorPopup();
            return;
        }

        if (CheckUnlockObject(type))
        {
            CustomNoticeWarning(type);
        }
        else if (CheckUpgradeAble(type))
        {
            selectObject = type;
            OpenPopup(Popup.BuildingInfoPopup);
        }
        else
        {
            GlobalNotice.Refuse(WordDis.RequireUpgrade.Text(WordManager.GetWordName(GetUpgradeRequireBuilding(type).ToString())));
        }
    }

    public void OpenFieldInfoPopup(FieldType type)
    {
        if (CheckUnlockField(type))
        {
            FieldCustomNoticeWarning(type);
        }
        else if (!CheckFieldUpgradeAble(type))
        {
            GlobalNotice.Refuse(WordDis.RequireUpgrade.Text(WordManager.GetWordName(GetUpgradeRequireField(type))));
        }
        else if (CheckHarvest(type) && DataManager.localData.farmHarvestBatch)
        {
            GetHarvestReward();
        }
        else
        {
            selectField = type;
            OpenPopup(Popup.FieldInfoPopup);
        }
    }

    public void OpenIncubatorPopup() => OpenPopup(Popup.IncubatorInfoPopup);

    public void OpenSheepInfoPopup() => OpenPopup(Popup.SheepInfoPopup);

    public void OpenPackage() => OpenPopup(Popup.FarmPackagePopup);

    public void OpenZofInfoPopup() => OpenPopup(Popup.ZofInfoPopup);

    public void OpenPostBoxPopup() => OpenPopup(Popup.FarmPostBoxPopup);

    public static void ReturnToMainBattle()
    {
        TimeManager.SetSaveTime(SaveSoonSeconds);
        LoadManager.instance.MoveScene(SceneName.MainBattle);
    }

    /// <summary>Redraws every farm display of the currency; a gain, and only a gain, pops up beside it.</summary>
    public void UpdateMoneyRect(MoneyManager.Money money, double? gain)
    {
        foreach (var board in moneyRectList.Where(board => board.money == money))
        {
            board.UpdateMoneyInfo();
            if (gain is > 0) board.OnMoneyValue(gain.Value);
        }
    }

    /// <summary>After a building or field has a new level: the world, the combat power, the header and the buttons follow.</summary>
    public void AfterLevelUp()
    {
        FarmManager.instance?.UpdateTile();
        FarmManager.instance?.UpdateUnlockObject();
        ShowPowerChange();
        UpdateFarmInfo();
        FarmTutorialManager.CheckToOpenPopup();
    }

    /// <summary>The farm's bonus has changed: the combat power shows by how much.</summary>
    public void ShowPowerChange() => FarmManager.instance?.UpdateAttackPower();

    /// <summary>A harvest has been paid: the fields' looks, gauges and marks follow.</summary>
    public void AfterHarvest()
    {
        FarmManager.instance?.UpdateTile();
        UpdateFieldGaugeRect();
    }

    /// <summary>Every ripe field at once, in one reward dialog.</summary>
    public void HarvestAll()
    {
        FarmManager.GetHarvestReward();
        UpdateFieldGaugeRect();
    }

    /// <summary>On the building's button, once its popup has closed on a new look.</summary>
    public void PlayUpgradeEffect(ObjectType type) => farmButtonList.Find(spot => spot.Node.Name == type.ToString())?.UpgradeEffect.Play();

    public void PlayUpgradeEffect(FieldType type) => farmFieldButtonList.Find(spot => spot.Node.Name == type.ToString())?.UpgradeEffect.Play();

    /// <summary>"D01": the skin of the sheep's figure.</summary>
    public static string SkinOf(Sheep.SheepType type) => CsvReader.farmSheepInfo.Row(type) is var row ? $"{row.Grade}{row.Skin:00}" : "default";

    /// <summary>The hatching of a sheep that has been given already.</summary>
    public void ShowHatch(Sheep.SheepType type)
    {
        OpenPopup(Popup.SummonDirectPopup);
        var show = GetPopup<SheepSummonDirect>();
        show.sheepType = type;
        show.StartDirect();
    }

    protected override PopupEntrance EntranceOf(Enum popup) =>
        popup is Popup.SummonDirectPopup or Popup.SheepMergeDirectPopup or Popup.FarmTutorialZofPopup
            ? PopupEntrance.None
            : PopupEntrance.Scale;

    protected override void OnCreated() => instance = this;

    /// <summary>The managers that outlive the farm let go of it, or its whole tree would stay in memory until the next visit.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance is not { } farm || farm == this) instance = null;
        if (ShopManager.farmCanvas is not { } shown || shown == this) ShopManager.farmCanvas = null;
        if (MoneyManager.farmCanvas == this) MoneyManager.farmCanvas = null;
    }

    protected override void OnStart()
    {
        MoneyManager.farmCanvas = this;
        ShopManager.farmCanvas = this;
        if (Scenes.Root.GetAllBelow<Camera>().FirstOrDefault(camera => camera.Node.Name == CameraName) is { } camera) map.Follow(camera, cameraControl);
        UpdateFarmInfo();
        UpdateEquipSheep();
        UpdateEquipSheepSlot();
        UpdateFieldGauge();
        Every(GaugeRefreshSeconds, GaugeRefreshSeconds, UpdateFieldGauge);
    }

    /// <summary>The camera stands still while a popup is open, and the tutorial's fingers follow what is open.</summary>
    private void AfterPopupChange()
    {
        if (cameraControl is { } control) control.lockControl = AnyPopupOpen;
        FarmGuideFingerManager.instance?.UpdateGuideFingers();
    }

    [ScenePart(SceneName.FarmScene)]
    private static FarmCanvas Build() => new FarmCanvas();
}

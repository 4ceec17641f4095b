namespace Velotta.Game.Menus;

/// <summary>A racket's card on the wheel: its model, its present stats and, while it is locked, its price.</summary>
public sealed class BatConfig : Component
{
    private const int UnknownStat = 50;
    private const float BarSeconds = 0.6f;

    public int power = UnknownStat;
    public int spin = UnknownStat;
    public int control = UnknownStat;

    public required int batId { get; init; }

    /// <summary>What unlocks the racket if it is sold for money.</summary>
    public required ProductType product { private get; init; }

    public required RacketShowcase showcase { get; init; }

    /// <summary>Everything but the showcase; it makes way for the stickers.</summary>
    public required Widget details { get; init; }
    public required Sparkles upgradeButtonShineParticles { get; init; }

    /// <summary>Power, control and spin.</summary>
    public required IReadOnlyList<StatBar> sliders { private get; init; }
    public required SceneObject upgradeParticle { private get; init; }
    public required SceneObject upgradeButton { private get; init; }
    public required SceneObject lockObject { private get; init; }
    public required SceneObject inUseTag { private get; init; }
    public required Label unlockPriceText { private get; init; }
    public required SceneObject priceIcon { private get; init; }

    private static TableTennisData Profile => DataManager.instance.tableTennisData;

    /// <summary>The racket's number on its card, by which the game counts the wins it plays: its place from 1.</summary>
    public static int NumberOf(int batId) => batId + 1;

    /// <summary>Reads the stats at their saved levels.</summary>
    public void OnUpgrade()
    {
        if (batId >= Profile.BatUpgrades.Length)
            return;

        power = Stat(StatKind.Power).Value;
        spin = Stat(StatKind.Spin).Value;
        control = Stat(StatKind.Control).Value;
        foreach (var (slider, value) in sliders.Zip([power, control, spin]))
            slider.Figure.Text = $"{value}";
    }

    /// <summary>Fills the bars from empty.</summary>
    public void AnimateProgress()
    {
        foreach (var slider in sliders)
            slider.Fill = 0;
        AnimateProgressOnUpgarde();
    }

    /// <summary>Runs the bars from where they stand to the present stats.</summary>
    public void AnimateProgressOnUpgarde()
    {
        StopAllRoutines();
        foreach (var slider in sliders)
            StartRoutine(slider.FillTo(Stat(slider.Kind).Fraction, BarSeconds, Curve.EaseOut));
    }

    public void SetUpgradeParticle()
    {
        var gui = GuiManager.instance;
        upgradeParticle.Active =
            gui.IsBatControllUpgradeAvailable(batId)
            || gui.IsBatPowerUpgradeAvailable(batId)
            || gui.IsBatSpinUpgradeAvailable(batId);
    }

    protected override void OnEnable()
    {
        OnUpgrade();
        var saved = Profile.BatUpgrades[batId];
        lockObject.Active = !saved.IsUnlock;
        upgradeButton.Active = saved.IsUnlock;
        inUseTag.Active = Profile.SelectedBatID == batId;
        showcase.Dim(!saved.IsUnlock);
        GuiManager.instance.racketStrickerView.SetTexture1(saved.SelectedBatStickerID, batId);
        GuiManager.instance.batSelectionListPanel.ShowButtonsFor(batId);
        if (!saved.IsUnlock)
        {
            ShowPrice(DataManager.instance.batsData.bats[batId]);
            return;
        }

        SetUpgradeParticle();
        GameManager.onGBUpdate += SetUpgradeParticle;
    }

    protected override void OnFirstFrame() => AnimateProgress();

    protected override void OnDisable() => GameManager.onGBUpdate -= SetUpgradeParticle;

    private UpgradableStat Stat(StatKind kind) => new(batId, kind);

    private void ShowPrice(BatData bat)
    {
        priceIcon.Active = bat.unlockType == PurchaseType.COINS;
        unlockPriceText.Text = bat.unlockType switch
        {
            PurchaseType.IAP => IAPManager.Instance.GetProductPrice(product),
            PurchaseType.COINS => $"{bat.unlockPrice}",
            _ => "",
        };
    }
}

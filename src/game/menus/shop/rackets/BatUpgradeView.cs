namespace Velotta.Game.Menus;

/// <summary>Sells the next level of a racket's power, control and spin.</summary>
public sealed class BatUpgradeView : ShopPopup
{
    private const float BarSeconds = 0.25f;

    /// <summary>Set before the popup is shown.</summary>
    public int batID;

    public required IReadOnlyList<UpgradeRow> rows { private get; init; }
    public required Label title { private get; init; }

    private static BatSelectionView Wheel => GuiManager.instance.batSelectionListPanel;

    public void OnSpeedUpgrade() => Buy(StatKind.Power);

    public void OnControlUpgrade() => Buy(StatKind.Control);

    public void OnSpinUpgrade() => Buy(StatKind.Spin);

    public void OnUpgradeClose()
    {
        Wheel.OnUpgradeBack();
        Close();
    }

    protected override void OnEnable()
    {
        title.Text = $"Upgrade {DataManager.instance.batsData.bats[batID].batName}";
        foreach (var row in rows)
        {
            row.Bar.Fill = 0;
            Present(row);
        }
        base.OnEnable();
    }

    protected override bool OnBackKey()
    {
        OnUpgradeClose();
        return true;
    }

    private UpgradableStat Stat(StatKind kind) => new(batID, kind);

    private void Buy(StatKind kind)
    {
        var stat = Stat(kind);

        // The level and the star that the top level wins are saved with the payment.
        using var purchase = Saves.Together();
        if (stat.Next is not { } next || !ShopTill.TryPay(next.price))
            return;

        stat.Raise();
        var row = rows.First(row => row.Bar.Kind == kind);
        Present(row);
        row.Celebration.Play();
        Wheel.bats[batID].OnUpgrade();
        DataManager.instance.WriteData();
        CheckForAchievement();
    }

    private void Present(UpgradeRow row)
    {
        var stat = Stat(row.Bar.Kind);
        row.Display(stat);
        SoundManager.instance.PlayUpgradeSlider();
        RestartRoutine(row.Bar.FillTo(stat.Fraction, BarSeconds, Curve.Linear), row.Name);
    }

    /// <summary>Each of the first three rackets has a star for being fully upgraded.</summary>
    private void CheckForAchievement()
    {
        if (batID < Achievement.StarCount && rows.All(row => Stat(row.Bar.Kind).Next is null))
            ShopTill.AwardStar(AchievementType.BIGGER_BETTER, batID);
    }
}

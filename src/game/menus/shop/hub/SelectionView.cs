/*
 * Leads from the hub to the shop's screens and back. Rackets cross-fade in while the hub fades
 * out; rooms, balls and the store are shown by Open, which leaves the hub itself as it is.
 * ReturnFrom is the way back for a screen that replaced the hub. While enabled, the hub answers
 * the top bar's back event, and it reads whether an upgrade is available at the moment of
 * enabling.
 */
namespace Velotta.Game.Menus;

/// <summary>The shop's hub, between the home screen and the rackets, rooms, balls and golden-ball store.</summary>
public sealed class SelectionView : Component
{
    private const float ShakeSeconds = 0.25f;
    private const float ShakeReach = 30;

    public required SceneObject shopUpgradeParticle { private get; init; }

    private static GuiManager Gui => GuiManager.instance;

    /// <summary>Cross-fades from one of the shop's screens back to the hub.</summary>
    public void ReturnFrom(params SceneObject[] screens) =>
        Gui.StartFadeInOutAlpha([Owner], screens, [Gui.topBarView.Owner], title: ShopKit.HubTitle);

    public void OnTopBack()
    {
        var topBar = Gui.topBarView;
        SoundManager.instance.PlayMainMenuMusic();
        topBar.ReverseAnimation(0);
        Gui.StartFadeInOutAlpha(
            [Gui.mainPanel],
            [Owner],
            [topBar.mainContent, topBar.Owner],
            [topBar.onlyBackContent, topBar.labelTitle]
        );
    }

    public void OnBatSelections()
    {
        SoundManager.instance.PlayButtonClickDuo();
        Gui.topBarView.ReverseAnimation(0);
        Gui.StartFadeInOutAlpha([Gui.batSelectionListPanel.Owner], [Owner], [Gui.topBarView.Owner]);
    }

    public void OnEnvironmentSelections()
    {
        Gui.topBarView.ReverseAnimation(0);
        Open(Gui.environmentSelectionListPanel);
    }

    public void OnBallSelections() => Open(Gui.ballSelectionPanel);

    public void OnShopView() => Open(Gui.inAppView);

    public void Shaking() => StartRoutine(ShakeCamera(ShakeSeconds));

    /// <summary>Starts a match in the format that was set last.</summary>
    public void OnPlay()
    {
        Gui.gamePlayPanel.Show();
        Hide();
        // Both calls run within the scope that Saves.Behind opens, which is closed on leaving the
        // block, even by an exception.
        using (Saves.Behind())
        {
            DataManager.instance.DecreaseEnergy();
            GameManager.instance.InitConfig();
        }
    }

    public void LoadDefaultEnvironment()
    {
        // The room browser remembers the index, so this applies its present choice again without
        // opening it.
        var browser = Gui.environmentSelectionListPanel;
        browser.ActiveRoom(browser.selectedRoomIndex);
    }

    /// <summary>Leaves the hub and the match that is running behind it.</summary>
    public void Cancel()
    {
        Hide();
        Gui.simplePlayObject.Hide();
        Gui.OnPauseLeave();
    }

    public void OnClose()
    {
        Hide();
        Gui.mainPanel.Show();
    }

    protected override void OnEnable()
    {
        SoundManager.instance.PlayShopMusic();
        // Paired with the removal in OnDisable. Without that, a hidden hub would still answer the
        // back event, and would answer it twice after being enabled again.
        GuiManager.onTopBack += OnTopBack;
        shopUpgradeParticle.Active = GameManager.instance.isUpgradeAvailable;
    }

    protected override void OnDisable() => GuiManager.onTopBack -= OnTopBack;

    protected override bool OnBackKey()
    {
        OnTopBack();
        return true;
    }

    private static void Open(Component screen)
    {
        SoundManager.instance.PlayButtonClickDuo();
        screen.Show();
    }

    private Routine ShakeCamera(float seconds)
    {
        // Each step draws a new offset of up to 30 on both axes and shrinks it by the time left,
        // so halfway through it reaches 15 at most. What moves is the hub's own object.
        yield return Wait.Over(
            seconds,
            progress => Owner.LocalPosition = new Vector3(Jolt(), Jolt(), 0) * (1 - progress)
        );
        // The shake sets positions outright and ends at zero, so the hub's resting place has to be
        // zero too.
        Owner.LocalPosition = Vector3.Zero;

        static float Jolt() => Rng.Range(-ShakeReach, ShakeReach);
    }
}

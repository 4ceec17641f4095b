/*
 * Builds a card of six buttons whose clicks go straight to a PracticeModeManager. Build comes
 * first, because the manager is given Root, and Bind joins the buttons to the manager once it
 * exists; before that no click reaches it. Root starts hidden.
 */
namespace Velotta.Game.Screens;

/// <summary>The column of practice controls: a way into each drill, the tutorial again, a real match, and out.</summary>
public sealed class PracticeDrills
{
    /// <summary>
    /// Leaves 24 on either side of a button: (288 - 240) / 2.
    /// </summary>
    private const float Width = 288;
    private const float ButtonWidth = 240;

    private readonly KitButton smash = Drill("Smash", "Smash", "icons/bolt");
    private readonly KitButton spin = Drill("Spin", "Spin", "icons/spin");
    private readonly KitButton power = Drill("PowerShot", "Power Shot", "icons/power");
    private readonly KitButton tutorial = Drill("Tutorial", "Tutorial", "icons/graduation");
    private readonly KitButton play = new("Play", "Play Match", "icons/play", ButtonTone.Second, ButtonWidth);
    private readonly KitButton leave = new("Leave", "Leave", "icons/exit", ButtonTone.Quiet, ButtonWidth);

    private PracticeDrills(Widget root) => Root = root;

    public Widget Root { get; }

    public static PracticeDrills Build()
    {
        // The height of 0 is only a start: root takes the card's size below, once the card is
        // made.
        var root = Kit.Box(Width, 0, "Drills").Anchored(Anchors.Left, 24).Hidden();
        var drills = new PracticeDrills(root);
        var heading = Kit.Row(
            12,
            Kit.Icon("icons/target", 32, Theme.Gold),
            Kit.Line("Drills", Theme.Overline, 200, Theme.SoftText).Aligned(Anchors.Left)
        );
        var list = Kit.Column(
            16,
            heading,
            drills.smash,
            drills.spin,
            drills.power,
            drills.tutorial,
            Kit.Rule(ButtonWidth),
            drills.play,
            drills.leave
        );
        var card = Kit.Panel(Theme.Glass with { Shadow = 16 }, Width, 640).With(list);
        // The gaps between the buttons belong to the card, so it has to stop presses there from
        // reaching what lies behind.
        card.BlocksPointer = true;
        root.Size = card.Size;
        root.With(card);
        return drills;
    }

    /// <summary>
    /// Call it once for a column: each += adds a handler, so a second call would run every action
    /// twice per click.
    /// </summary>
    public void Bind(PracticeModeManager manager)
    {
        smash.Clicked += manager.OnSmashDrill;
        spin.Clicked += manager.OnSpinDrill;
        power.Clicked += manager.OnPowerShotDrill;
        tutorial.Clicked += manager.OnTutorialPlayAgain;
        play.Clicked += manager.OnLetsPlay;
        leave.Clicked += manager.OnTutorialLeave;
    }

    private static KitButton Drill(string name, string text, string icon) =>
        new(name, text, icon, ButtonTone.Quiet, ButtonWidth);
}

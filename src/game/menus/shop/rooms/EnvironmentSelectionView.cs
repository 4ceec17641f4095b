/*
 * Lets the player walk through the rooms, buy a locked one or choose an owned one. Opening the
 * browser or sliding calls ActiveRoom, which hides the other rooms and starts Load. Load covers
 * the screen, activates the room's object, waits until GameManager reports the scene as loaded,
 * then refreshes the controls and lifts the cover. While isAnimationRunning is set, slides, the
 * back key and the top bar's back do nothing. Disabling the component hides the rooms and loads
 * the menu scene again.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Menus;

/// <summary>The room browser. It loads each room's own scene behind the interface, so the player sees the real thing.</summary>
public sealed class EnvironmentSelectionView : Component
{
    private const float CoverSeconds = 2.5f;
    private const float UncoverSeconds = 0.5f;
    private const float SlowTopBarExit = 0.6f;

    private bool isAnimationRunning;

    /// <summary>By room id; activating one loads its scene.</summary>
    public required IReadOnlyList<SceneObject> rooms { private get; init; }

    /// <summary>The controls, shown once the first room is there to be seen.</summary>
    public required SceneObject selectionContents { private get; init; }

    public required RoomCaption caption { private get; init; }
    public required SceneObject leftArrow { private get; init; }
    public required SceneObject rigthArrow { private get; init; }
    public required SceneObject selectionButton { private get; init; }
    public required SceneObject unlockButton { private get; init; }
    public required SceneObject lockObject { private get; init; }
    public required Label priceLabel { private get; init; }
    public required Widget roomSelectedPanel { private get; init; }
    public required Label roomSelectedInfoLable { private get; init; }

    /// <summary>The room on show.</summary>
    public int selectedRoomIndex { get; private set; }

    private static GuiManager Gui => GuiManager.instance;
    /// <summary>
    /// True means still locked. The index is the same room id as in rooms and ShopRoom.All.
    /// </summary>
    private static bool[] Locks => DataManager.instance.tableTennisData.RoomLockStatus;

    private ShopRoom Room => ShopRoom.All[selectedRoomIndex];
    private bool IsLocked => Locks[selectedRoomIndex];

    public void ActiveRoom(int index)
    {
        // Hiding the others makes them inactive, so a room left earlier passes the check below and
        // loads again when the player returns to it.
        foreach (var room in rooms.Where(room => room != rooms[index]))
            room.Hide();
        if (rooms[index].Active)
            return;

        // Cleared before Load starts, since it may still be true from the previous scene and would
        // end Load's wait at once.
        GameManager.instance.isSceneLoaded = false;
        StartRoutine(Load(rooms[index]));
    }

    public void OnSlideLeft() => Slide(-1);

    public void OnSlideRight() => Slide(1);

    public void SelectRoom()
    {
        if (IsLocked)
            return;

        SoundManager.instance.PlayButtonClickDuo();
        Leave(SlowTopBarExit);
        // Stored as an index, so reordering ShopRoom.All would turn a saved choice into another
        // room.
        Prefs.SetInt(SettingKeys.SelectedRoomID, selectedRoomIndex);
        roomSelectedInfoLable.Text = $"{Room.Name} has been selected.";
        Gui.ShowRoomSelectedInfo(roomSelectedPanel);
        GameAnalyticsManager.Instance.TrackEnvironmentUsed(Room.Name);
    }

    public void OnUnlockRoom()
    {
        if (!IsLocked)
            return;
        SoundManager.instance.PlayButtonClickDuo();
        // Only asks; the lock itself is cleared in UnlockItem.
        Gui.lockMessageView.ShowMessage(Room.Price, isRoomRequest: true);
    }

    /// <summary>Records the room on show as owned. The unlock dialog has taken its price, and saves.</summary>
    public void UnlockItem()
    {
        SoundManager.instance.PlayButtonClickDuo();
        Locks[selectedRoomIndex] = false;
        ShowControls();
    }

    public void CancelSelection()
    {
        SoundManager.instance.PlayButtonClickDuo();
        Leave(SlowTopBarExit);
    }

    public void OnTopBack()
    {
        if (!isAnimationRunning)
            Leave(0);
    }

    protected override void OnEnable()
    {
        ActiveRoom(selectedRoomIndex);
        GuiManager.onTopBack += OnTopBack;
    }

    protected override void OnDisable()
    {
        // The event is static and would go on calling this component, so the handler is removed
        // even when the owner is destroyed. The rest of the clean-up is skipped in that case.
        GuiManager.onTopBack -= OnTopBack;
        if (Owner.IsDestroyed)
            return;

        // The load that would have lifted the cover ends with the browser.
        if (isAnimationRunning)
            Gui.fadeController.TriggerFadeOut();
        isAnimationRunning = false;
        Scenes.Load(SceneCatalog.Menu);
        selectionContents.Hide();
        foreach (var room in rooms)
            room.Hide();
    }

    protected override bool OnBackKey()
    {
        if (!isAnimationRunning)
            CancelSelection();
        return true;
    }

    private void Slide(int step)
    {
        if (isAnimationRunning)
            return;
        SoundManager.instance.PlayButtonClickDuo();
        // At either end the index stays put: from room 0 a step of -1 gives 0 again, and
        // ActiveRoom returns early if that room is already active.
        selectedRoomIndex = Math.Clamp(selectedRoomIndex + step, 0, rooms.Count - 1);
        ActiveRoom(selectedRoomIndex);
    }

    private void Leave(float topBarSeconds)
    {
        Gui.topBarView.ReverseAnimation(topBarSeconds);
        Gui.selectionPanel.ReturnFrom(Owner);
    }

    private Routine Load(SceneObject room)
    {
        isAnimationRunning = true;
        Gui.fadeController.TriggerFadeIn();
        yield return Wait.Seconds(CoverSeconds);

        // Held back until the cover has had its time, because this starts the scene load. Room
        // still means the same room after the wait, as Slide is ignored while the flag is set.
        room.Show();
        Gui.topBarView.labelTitle.Text = ShopKit.Title(Room.Name);
        yield return Wait.Until(static () => GameManager.instance.isSceneLoaded);

        selectionContents.Show();
        Gui.selectionPanel.Hide();
        Gui.topBarView.Show();
        ShowControls();
        Gui.fadeController.TriggerFadeOut();
        yield return Wait.Seconds(UncoverSeconds);
        isAnimationRunning = false;
    }

    private void ShowControls()
    {
        // With three rooms, room 0 has only the right arrow, room 1 has both and room 2 only the
        // left.
        leftArrow.Active = selectedRoomIndex > 0;
        rigthArrow.Active = selectedRoomIndex < rooms.Count - 1;
        lockObject.Active = unlockButton.Active = IsLocked;
        selectionButton.Active = !IsLocked;
        priceLabel.Text = Kit.Amount(Art.GoldenBall, Room.Price);
        caption.Display(selectedRoomIndex, isInUse: selectedRoomIndex == Gui.GetLastActivetedRoomID());
    }
}

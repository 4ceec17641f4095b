/*
 * Spends a fixed wallet in the shop, then checks that the purchases show up in a match and survive
 * a restart. The browsing steps depend on where the previous one left the racket wheel or room
 * browser, so their order matters. Payments go through Pay, which compares the wallet before and
 * after, and ExpectRefusal uses it with a price of 0. Expected prices and values come from the
 * game's own tables, while what the player owns is read from the saved record.
 */
using Velotta.Engine.Rendering;
using Velotta.Game.Scenery;

namespace Velotta.Driver.Journeys;

/// <summary>A player buys a racket, an upgrade, a sticker and a room, picks a ball, and plays with them all.</summary>
public sealed class ShopJourney() : Journey("shop")
{
    /// <summary>
    /// These constants are positions in the game's lists. Ruiner, for one, indexes the racket table
    /// and the player's upgrades, and is also the id of the selected racket.
    /// </summary>
    private const int Ruiner = 1;
    private const int Wave = 1;
    private const int OrangeBall = 1;
    private const int Stadium = 1;
    private const int Arena = 2;

    private static TableTennisData Record => DataManager.instance.tableTennisData;
    /// <summary>
    /// The racket's entry in the price table; what the player has bought of it is in
    /// Record.BatUpgrades.
    /// </summary>
    private static BatData Racket => DataManager.instance.batsData.bats[Ruiner];

    /// <summary>
    /// The sum has to cover the racket, one power upgrade, the sticker and the Stadium, yet fall
    /// short of racket 2 at the start and of the Arena after the purchases. A change in prices may
    /// call for a new sum here.
    /// </summary>
    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(SavedStage.Unlocked, data => data.tableTennisData.TotalPoints = 30_000);

    protected override void Play(GameDriver game)
    {
        game.OpenShop();
        game.Shot("hub");
        BrowseRackets(game);
        BuyRacket(game);
        BuySticker(game);
        game.Go("RacketWheel/Select", "Shop/Balls");
        PickBall(game);
        BuyRoom(game);
        PlayWithPurchases(game);
        UpgradeAfterMatch(game);

        // Read after the match and just before the restart, so that the match's effect on the
        // wallet is included.
        long balance = Record.TotalPoints;
        game.Restart();
        var saved = Record.BatUpgrades[Ruiner];
        game.ExpectEqual((balance, Ruiner), (Record.TotalPoints, Record.SelectedBatID), "the saved wallet and racket");
        game.ExpectEqual(
            (1, Wave),
            (saved.PowerUpgradeLevel, saved.SelectedBatStickerID),
            "the saved level and sticker"
        );
        // The flag is true while a room is locked, so a bought room reads false.
        game.Expect(!Record.RoomLockStatus[Stadium], "the room stays bought");
    }

    private static void BrowseRackets(GameDriver game)
    {
        game.Go("Shop/Rackets", "RacketWheel/Visuals");
        game.Shot("wheel");
        game.Go("RacketWheel/Previous", "RacketWheel/Unlock");
        game.ExpectEqual("[ Phoenix ]", game.Read("TopBar/Title"), "the title left of the first racket");
        game.Shot("store-racket");
        game.Go("RacketWheel/Previous", "RacketWheel/Unlock");
        game.Shot("locked-racket");
        game.Press("RacketWheel/Unlock");
        ExpectRefusal(game, "UnlockDialog/Yes");
        game.Expect(!Record.BatUpgrades[2].IsUnlock, "a racket that the wallet cannot pay stays locked");

        // The third step to the left: the first showed Phoenix, the second racket 2, and this one
        // brings Ruiner, which BuyRacket then buys. The short wait catches the wheel in mid-turn
        // for the picture.
        game.Press("RacketWheel/Previous");
        game.Wait(0.1f);
        game.Shot("wheel-turning");
    }

    private static void BuyRacket(GameDriver game)
    {
        game.Reach("RacketWheel/Visuals");
        game.Go("RacketWheel/Unlock", "UnlockDialog/Yes");
        game.Shot("unlock");
        Pay(game, "UnlockDialog/Yes", Racket.unlockPrice);

        game.Go("RacketWheel/Upgrade", "RacketUpgrades/BuyPower");
        // Entry 1 is the first level that can be bought: after this one purchase the saved level
        // is 1, and the match must use the same entry's value.
        Pay(game, "RacketUpgrades/BuyPower", Racket.power.upgrades[1].price);
        game.Wait(0.3f);
        game.Shot("upgrades");
        game.Back();
    }

    private static void BuySticker(GameDriver game)
    {
        game.Go("RacketWheel/Visuals", "Stickers/NextSticker");
        game.Shot("stickers");
        // One step on from the first sticker is Wave, at position 1.
        game.Go("Stickers/NextSticker", "Stickers/Buy");
        game.Shot("locked-sticker");
        Pay(game, "Stickers/Buy", Racket.stickers[Wave].price);
        game.Go("Stickers/Equip", "RacketWheel/Select");
        game.Shot("new-racket");
    }

    private static void PickBall(GameDriver game)
    {
        game.Go("Shop/Balls", "BallChoice/Orange");
        game.Shot("balls");
        game.Go("BallChoice/Orange", "Shop/Rooms");
    }

    private static void BuyRoom(GameDriver game)
    {
        game.Go("Shop/Rooms", "RoomBrowser/Select");
        game.Shot("drawing-room");
        game.Go("RoomBrowser/Next", "RoomBrowser/Unlock");
        game.Expect(!game.IsVisible("RoomBrowser/Select"), "a locked room cannot be chosen");
        game.Shot("locked-room");
        game.Press("RoomBrowser/Unlock");
        Pay(game, "UnlockDialog/Yes", Game.Menus.ShopRoom.All[Stadium].Price);

        // The Arena lies one step past the Stadium. It is tried after the Stadium is paid for, and
        // the refusal must leave it locked and without a select button.
        game.Go("RoomBrowser/Next", "RoomBrowser/Unlock");
        game.Shot("arena");
        game.Press("RoomBrowser/Unlock");
        ExpectRefusal(game, "UnlockDialog/Yes");
        game.Expect(
            Record.RoomLockStatus[Arena] && !game.IsVisible("RoomBrowser/Select"),
            "a room that the wallet cannot pay stays locked"
        );
        // Goes back to the Stadium, which now offers Select where it offered Unlock before.
        game.Go("RoomBrowser/Previous", "RoomBrowser/Select");
        game.Press("RoomBrowser/Select");
        game.Wait(1.5f);
        game.Expect(game.Sees("Stadium has been selected."), "the choice is confirmed");
        game.ExpectEqual(SceneCatalog.Menu, Scenes.ActiveIndex, "the scene after the browser");
        game.Shot("room-chosen");
    }

    private static void PlayWithPurchases(GameDriver game)
    {
        game.Press("TopBar/Back");
        game.StartQuickMatch();
        game.Wait(2);
        game.Shot("match");

        var player = TableTennisPlayer.instance;
        // Single throws unless exactly one racket model is live, so a second racket left showing
        // fails here.
        var model = player.rackets.Models.Single(model => model.IsLive);
        // The ball may be drawn by several renderers, and one of them with the orange texture is
        // enough. The query is lazy: it reads the textures when Contains runs below.
        var skins = TableTennisBall.instance.Owner.FindAll<MeshRenderer>().Select(shell => shell.Material.Texture);
        game.ExpectEqual(SceneCatalog.Room(Stadium), Scenes.ActiveIndex, "the match's scene");
        // A racket without a sticker gives null here, which fails the comparison instead of
        // throwing.
        game.ExpectEqual(Racket.stickers[Wave].texture, model.Sticker?.ArtName, "the racket's sticker");
        game.ExpectEqual(Ruiner, model.Id, "the racket in hand");
        game.ExpectEqual(Racket.power.upgrades[1].value, player.selectedRacketConf.power, "the racket's power");
        game.Expect(skins.Contains(BallModel.Skin(OrangeBall).Texture), "the ball is orange");
    }

    private static void UpgradeAfterMatch(GameDriver game)
    {
        game.LoseMatch();
        game.ReachResult();
        game.Go("Result/Upgrade", "RacketUpgrades/BuySpin");
        game.Expect(game.Sees("Upgrade Ruiner"), "the upgrades are those of the racket in use");
        // The upgrades were opened from the result card, so closing them must lead through the
        // wheel and back to that card, not to the shop.
        game.Go("RacketUpgrades/Close", "RacketWheel/Cancel");
        game.Shot("wheel-after-match");
        game.Go("RacketWheel/Cancel", "Result/Exit");
        game.Shot("back-on-result");
        game.LeaveResult();
        game.ReachHome();
    }

    /// <summary>
    /// The wallet must fall by exactly the price, and is compared right after the press. With a
    /// price of 0 it must not move, as when 30,000 stays 30,000 for the refused racket.
    /// </summary>
    private static void Pay(GameDriver game, string button, int price)
    {
        long before = Record.TotalPoints;
        game.Press(button);
        game.ExpectEqual(before - price, Record.TotalPoints, $"the balance after '{button}'");
    }

    /// <summary>
    /// A refusal takes nothing and opens the store, which is closed here so that the caller finds
    /// its own screen again.
    /// </summary>
    private static void ExpectRefusal(GameDriver game, string button)
    {
        Pay(game, button, 0);
        game.Press("Store/Close");
    }
}

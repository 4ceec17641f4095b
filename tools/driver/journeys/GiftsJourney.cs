/*
 * Takes one gift through its whole life: sign in, ask a friend, wait for the answer and claim it.
 * Along the way another friend's request is answered. ExpectProgress ties the steps together,
 * since the coins and the three cleared levels must stay the same throughout while the energy goes
 * from 2 to 3 with the claim. The restart at the end shows that the energy is saved and the gift
 * cannot be claimed again.
 */
using Velotta.Offline;

namespace Velotta.Driver.Journeys;

/// <summary>Signs in without losing the levels' progress, then asks for a gift, answers a request and claims.</summary>
public sealed class GiftsJourney() : Journey("gifts")
{
    private const int Coins = 340;

    /// <summary>
    /// The two friends must differ, because one has to leave the list of people to ask and the
    /// other the list of requests.
    /// </summary>
    private static readonly Person Asked = SocialCircle.Friends[3];
    private static readonly Person Asking = SocialCircle.Friends[0];

    protected override void Prepare(GameDriver game) =>
        game.LayLevelProgress(
            [3, 2, 1],
            record =>
            {
                // The refill is set to start at the driver's present time, so no refill is owed at
                // launch and the energy still reads 2.
                record.CreditUnsaved(Coins, 0);
                (record.energy, record.RefillStart) = (2, game.Clock.GetUtcNow().ToUnixTimeSeconds());
            }
        );

    protected override void Play(GameDriver game)
    {
        SignIn(game);
        Ask(game);
        Answer(game);
        Claim(game);

        game.Restart();
        game.OpenLevelMap();
        ExpectProgress(game, energy: 3);
        game.Press("LevelMap/Gifts");
        game.Press("ClaimTab");
        game.WaitForText("No REceived Gifts");
    }

    private static void SignIn(GameDriver game)
    {
        game.OpenLevelMap();
        game.Press("LevelMap/Gifts");
        game.Reach("GiftView/SignIn");
        game.Shot("signed-out");
        game.Press("GiftView/SignIn");
        game.Press("SignIn/Confirm");
        game.Reach($"Ask{Asked.Id}");
        // The same numbers as were laid: signing in must not replace the local progress with an
        // empty record.
        ExpectProgress(game, energy: 2);
    }

    private static void Ask(GameDriver game)
    {
        game.Press($"Ask{Asked.Id}");
        game.Wait(0.3f);
        game.Shot("ask");
        game.Press("GiftAction");
        game.WaitUntil(
            () => !game.IsVisible("Waiting") && !game.Sees(Asked.Name),
            "the asked friend has left the list"
        );
        // Right after asking there is nothing to claim, which proves that the gift found later is
        // the friend's answer.
        game.Press("ClaimTab");
        game.WaitForText("No REceived Gifts");
        game.Shot("nothing-yet");
    }

    private static void Answer(GameDriver game)
    {
        game.Press("AnswerTab");
        game.Reach($"Send{Asking.Id}");
        game.Shot("answer");
        game.Press($"Send{Asking.Id}");
        game.WaitUntil(() => !game.IsVisible("Waiting") && !game.Sees(Asking.Name), "the request is answered");
        // Guards against an answer that clears the whole list and not just the one request.
        game.Expect(game.Sees(SocialCircle.Friends[1].Name), "the other requests are still listed");
    }

    private static void Claim(GameDriver game)
    {
        // The offline friend takes this long to answer, so the claim tab is opened only
        // afterwards.
        game.Wait(OfflineCloud.SecondsToAnswer);
        game.Press("ClaimTab");
        game.Reach($"Claim{Asked.Id}");
        game.Shot("claim");
        game.Press($"Claim{Asked.Id}");
        game.WaitForText("No REceived Gifts");
        // The coins and energy are read from the level map, so the gift view is closed first.
        game.Back();
        // One gift is worth one energy, 2 + 1 = 3, and adds no coins.
        ExpectProgress(game, energy: 3);
    }

    private static void ExpectProgress(GameDriver game, int energy)
    {
        game.ExpectEqual($"{Coins}", game.Read("LevelMap/Coins"), "the coin count");
        game.ExpectEqual($"{energy}", game.Read("LevelEnergy"), "the energy");
        game.ExpectEqual(3, game.LevelRecord.playerProgress.Count, "the number of cleared levels");
    }
}

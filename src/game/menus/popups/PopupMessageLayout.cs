/*
 * Assembles the notice popup with its four faces (plain, golden balls, energy and upgrade) in one
 * frame, and hands the parts to a single PopupMessage. Only the plain face starts visible, and
 * SetKind later swaps the faces, title and icon. The pictures, fliers and particles passed in are
 * what the reward sequence animates.
 */
using static Velotta.Game.Menus.DialogParts;

namespace Velotta.Game.Menus;

public static class PopupMessageLayout
{
    private const float RewardWordsHeight = 136;

    public static PopupMessage Build()
    {
        var frame = Frame("Message", "Notice", "icons/info");
        // Closing has to go through the button made below, because that is the one the popup hides
        // while a reward runs.
        frame.CloseButton.Hide();
        var close = new KitButton("Close", "OK", "icons/check", ButtonTone.Second);
        var shop = new KitButton("Shop", "Go to shop", "icons/cart", ButtonTone.Main, 320).Hidden();
        // Each face has its own message label. All four go into labelInstructions and receive the
        // same text, so a new face needs its label in that list or it would show no message.
        var (plain, upgrade) = (Words(), Words());
        var (goldWords, energyWords) = (Words(height: RewardWordsHeight), Words(height: RewardWordsHeight));
        var (gold, energy) = (Figure(Theme.Gold).Named("Amount"), Figure(Theme.Energy).Named("Amount"));
        // These pictures serve twice: as the subject on a reward's face and as the point from
        // which its flier sets off.
        var (ball, bolt) = (Subject(Art.GoldenBall), Subject(Art.Energy));

        var body = frame.Body.With(Answers(close, shop));
        var view = frame.Add(
            new PopupMessage
            {
                frame = frame,
                motion = new PopupMotion(frame) { ClosesTo = PopupPose.Closed(120) },
                closeBtn = close,
                shopButton = shop,
                plainPanel = body.AddChild(Face("Plain", Subject("items/notice"), Theme.Cyan, plain)),
                goldenBallPanel = body.AddChild(Face("GoldenBalls", ball, Theme.Gold, goldWords, gold).Hidden()),
                energyPanel = body.AddChild(Face("Energy", bolt, Theme.Energy, energyWords, energy).Hidden()),
                upgradeNotifyShopPanel = body.AddChild(
                    Face("Upgrade", Subject("items/racket"), Theme.Orange, upgrade).Hidden()
                ),
                labelInstructions = [plain, goldWords, energyWords, upgrade],
                labelTotalGbs = gold,
                labelTotalEnergy = energy,
                gbSprite = ball,
                energySprite = bolt,
                goldenBall = frame.AddChild(RewardEffects.Flier(Art.GoldenBall)),
                energyStrike = frame.AddChild(RewardEffects.Flier(Art.Energy)),
                counterParticles = frame.AddChild(RewardEffects.CounterParticles()),
                boomParticlesGoldenBall = frame.AddChild(Kit.Burst(Theme.Gold)),
                boomParticlesEnergyStrike = frame.AddChild(Kit.Burst(Theme.Energy)),
            }
        );
        close.Clicked += view.OnClose;
        shop.Clicked += view.OnPopUpShop;
        // An outside tap takes its own handler, which ignores it while the close button is hidden;
        // wiring it to OnClose would let a tap cut a reward short.
        frame.Outside.Clicked += view.OnOutsideTap;
        return view;
    }
}

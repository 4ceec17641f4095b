using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>The models that a racket can show, one at a time, and the swing with which they meet the ball.</summary>
public sealed class RacketHolder : Component
{
    private const float SwingSeconds = 0.24f;
    private const float SwingDegrees = 35;

    /// <summary>From the centre of the blade.</summary>
    private const float HandleLength = 1.25f;

    /// <summary>The blade meets the ball this far from its centre at most.</summary>
    private const float SweetSpot = 0.3f;

    /// <summary>A racket at rest is rolled by -90, and its model then stands upright.</summary>
    private static readonly Quaternion Upright = Rotations.FromEuler(0, 0, 90);

    private Vector3 reach;
    private float swingSide;
    private float swingLeft;

    /// <summary>By racket id.</summary>
    public RacketModel[] Models { get; } = [.. Enumerable.Range(0, RacketModel.Count).Select(RacketModel.Build)];

    /// <summary>Lets the ball be seen through the racket.</summary>
    public bool IsTransparent
    {
        set
        {
            foreach (var model in Models)
                model.IsTransparent = value;
        }
    }

    /// <summary>Hangs a holder below a racket's object.</summary>
    public static RacketHolder AttachTo(SceneObject racket)
    {
        var holder = racket.AddChild(new SceneObject("Holder") { LocalRotation = Upright }).Add(new RacketHolder());
        foreach (var model in holder.Models)
            holder.Owner.AddChild(model).Hide();
        return holder;
    }

    /// <summary>An id that no model has hides them all.</summary>
    public void ShowRacket(int id, int sticker)
    {
        foreach (var model in Models)
            model.Active = model.Id == id;
        Array.Find(Models, model => model.Id == id)?.SetSticker(sticker);
    }

    /// <summary>Shows the player's own racket with its sticker.</summary>
    public void ShowSelectedRacket()
    {
        if (DataManager.instance?.tableTennisData is not { } profile)
            return;

        int id = profile.SelectedBatID;
        ShowRacket(id, profile.BatUpgrades.ElementAtOrDefault(id)?.SelectedBatStickerID ?? 0);
    }

    /// <summary>Shows one of the three rackets that opponents use, with any of its stickers.</summary>
    public void ShowRandomRacket()
    {
        if (DataManager.instance?.batsData is not { } catalogue)
            return;

        int id = Rng.Range(0, 3);
        ShowRacket(id, Rng.Range(0, catalogue.bats[id].stickers.Length));
    }

    /// <summary>A racket reaches farther than its blade, so the model darts to the ball and follows through.</summary>
    /// <param name="towardsZ">The sign of the stroke's way along the table.</param>
    public void Swing(Vector3 ball, float towardsZ)
    {
        var toBall = ball - Owner.Parent!.Position;
        reach = Maths.MoveTowards(toBall, Vector3.Zero.WithZ(toBall.Z), SweetSpot);
        (swingSide, swingLeft) = (MathF.Sign(towardsZ), 1);
    }

    protected override void OnDisable() => swingLeft = 0;

    protected override void OnLateUpdate()
    {
        var racket = Owner.Parent!;
        float followThrough = Curve.Pulse.Evaluate(swingLeft) * SwingDegrees * swingSide;
        Owner.Position = racket.Position + reach * Curve.EaseInOut.Evaluate(swingLeft);
        Owner.Rotation = Rotations.FromEuler(followThrough, 0, 0) * racket.Rotation * Upright;
        swingLeft = MathF.Max(0, swingLeft - Time.Delta / SwingSeconds);
        LiftOverTable();
    }

    /// <summary>A racket plays lower than its handle is long, which would sink the handle into the table.</summary>
    private void LiftOverTable()
    {
        var handleEnd = Owner.TransformPoint(-Vector3.UnitY * HandleLength);
        float overTable = Maths.InverseLerp(TableModel.HalfLength + 1, TableModel.HalfLength, MathF.Abs(handleEnd.Z));
        Owner.Position += Vector3.UnitY * (MathF.Max(0, TableModel.Height - handleEnd.Y) * overTable);
    }
}

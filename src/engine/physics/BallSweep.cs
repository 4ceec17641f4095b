/*
 * Run asks FirstContact for the earliest box on the path still to go, moves the ball there, and
 * lets Bounce (solids) or Pass (triggers) decide whether the travel goes on. The ball's
 * ContactSet, shared by these steps, keeps a trigger from being met twice in a step and tells new
 * contacts from lasting ones. Boxes must have begun their step, and the ball its own, before Run,
 * as PhysicsWorld.Step arranges.
 */
namespace Velotta.Engine.Physics;

/// <summary>
/// Carries one ball through one step, from contact to contact in the order in which they happen. A callback sees the
/// ball where the contact is, and one that strikes, holds or moves the ball ends its travel there.
/// </summary>
internal ref struct BallSweep(BallBody ball, List<BoxCollider> boxes, float seconds)
{
    /// <summary>
    /// Bounds the loop for a ball caught between boxes; after the sixteenth contact the rest of the
    /// step goes untravelled.
    /// </summary>
    private const int MostContacts = 16;

    /// <summary>Slower than this into a surface, the ball settles: whole steps of gravity would keep it hopping for ever.</summary>
    private const float SettlingSpeed = 1;

    /// <summary>The share of the step that the ball has travelled.</summary>
    private float elapsed;

    public void Run()
    {
        for (int i = 0; i < MostContacts; i++)
        {
            var from = ball.Owner.Position;
            // A kinematic ball gets a path of no length, yet a moving trigger can still sweep over
            // it.
            var to = ball.IsKinematic ? from : from + ball.Velocity * seconds * (1 - elapsed);
            if (FirstContact(from, to, out float moment, out var normal) is not { } box)
            {
                MoveTo(to);
                return;
            }

            MoveTo(Vector3.Lerp(from, to, moment));
            // The moment is a share of the remaining path, not of the step: at elapsed 0.5, a
            // moment of 0.5 adds 0.25 and gives 0.75.
            elapsed += (1 - elapsed) * moment;
            bool goesOn = box.Kind == BoxKind.Solid ? Bounce(box, normal) : Pass(box);
            if (!goesOn)
                return;
        }
    }

    private readonly void MoveTo(Vector3 position)
    {
        if (!ball.IsKinematic)
            ball.Owner.Position = position;
    }

    private readonly BoxCollider? FirstContact(Vector3 from, Vector3 to, out float earliest, out Vector3 normal)
    {
        BoxCollider? first = null;
        (earliest, normal) = (float.MaxValue, default);
        if (!ball.Collider.IsRunning)
            return null;

        foreach (var box in boxes)
        {
            // On equal moments the box earlier in the list wins, because the comparison is strict.
            if (Meets(box, from, to, out float moment, out var localNormal) && moment < earliest)
                (first, earliest, normal) = (box, moment, box.Shape.ToWorldDirection(localNormal));
        }
        return first;
    }

    private readonly bool Meets(BoxCollider box, Vector3 from, Vector3 to, out float moment, out Vector3 normal)
    {
        var shape = box.Shape;
        var (start, end) = (shape.ToLocal(from), shape.ToLocal(to));
        float radius = ball.Collider.Radius;
        switch (box.Kind)
        {
            case BoxKind.Solid when !ball.IsKinematic:
                // Sweep also reports a touch at moment 0, so a surface that the ball leaves or
                // slides along must be dropped, or the ball would be stopped again where it just
                // bounced.
                return shape.Sweep(start, end, radius, out moment, out normal)
                    && Vector3.Dot(normal, end - start) < -1e-6f;

            case BoxKind.Trigger when !ball.Contacts.TouchedInThisStep(box):
                // Seen from the box, its own motion is the ball's: a racket swung through the ball meets it.
                if (!ball.WasJustPlaced)
                    start = Vector3.Lerp(box.PreviousShape.ToLocal(from), start, elapsed);
                return shape.Sweep(start, end, radius, out moment, out normal);

            default:
                (moment, normal) = (0, default);
                return false;
        }
    }

    private readonly bool Bounce(BoxCollider box, Vector3 normal)
    {
        float impact = -Vector3.Dot(ball.Velocity, normal);
        bool settles = impact < SettlingSpeed;
        // With impact 5 and restitution 0.8 this adds 9 along the normal, turning -5 into 4. When
        // settling, the factor 1 cancels the inward speed and leaves only the sliding.
        ball.Velocity += normal * impact * (settles ? 1 : 1 + ball.Restitution);

        bool isNew = ball.Contacts.Touch(box);
        // A ball resting on a box is reported once, not in each step; a harder hit is reported
        // even on a lasting contact.
        if (settles && !isNew)
            return true;

        // Taken after the bounce, so that only what the callbacks change ends the travel.
        var before = State;
        var collision = new Collision(box, ball.Owner.Position - normal * ball.Collider.Radius, normal);
        Tell(ball.Owner, collision, static (component, hit) => component.OnCollision(hit));
        Tell(box.Owner, collision with { Other = ball.Collider }, static (c, hit) => c.OnCollision(hit));
        return State == before;
    }

    private readonly bool Pass(BoxCollider box)
    {
        var before = State;
        // A new contact gets enter and then stay; a lasting one gets only stay.
        if (ball.Contacts.Touch(box))
            TellBoth(box, static (component, other) => component.OnTriggerEnter(other));
        TellBoth(box, static (component, other) => component.OnTriggerStay(other));
        return State == before;
    }

    private readonly (Vector3, Vector3, bool, bool) State =>
        (ball.Owner.Position, ball.Velocity, ball.IsKinematic, ball.IsRunning);

    private readonly void TellBoth(BoxCollider box, Action<Component, Collider> message)
    {
        Tell(ball.Owner, box, message);
        Tell(box.Owner, ball.Collider, message);
    }

    private static void Tell<T>(SceneObject target, T news, Action<Component, T> message)
    {
        // Count is read afresh on each turn, as a callback may change the components.
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } component)
                World.Current.Log.Guard(
                    (component, news, message),
                    static call => call.message(call.component, call.news)
                );
        }
    }
}

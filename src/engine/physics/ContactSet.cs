namespace Velotta.Engine.Physics;

/// <summary>The boxes that a ball touched in this step and in the last, which tells a new contact from a lasting one.</summary>
internal sealed class ContactSet
{
    /// <summary>More boxes than a ball meets in one step, so that the first contacts of play make no room.</summary>
    private const int MostContacts = 8;

    private List<BoxCollider> now = new(MostContacts);
    private List<BoxCollider> before = new(MostContacts);

    public bool TouchedInThisStep(BoxCollider box) => now.Contains(box);

    /// <returns>Whether the contact is new.</returns>
    public bool Touch(BoxCollider box)
    {
        if (TouchedInThisStep(box))
            return false;
        now.Add(box);
        return !before.Contains(box);
    }

    public void EndStep()
    {
        (before, now) = (now, before);
        now.Clear();
    }

    public void Clear()
    {
        now.Clear();
        before.Clear();
    }
}

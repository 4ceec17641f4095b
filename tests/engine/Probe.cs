/*
 * Records engine hooks as text entries in a journal, then runs the action that a test has
 * registered for the hook. Most overrides only pass a short word to Note, and that word is also
 * the key into On. Collisions are kept as objects in a list of their own and reach neither the
 * journal nor On.
 */
using Velotta.Engine;
using Velotta.Engine.Physics;

namespace Velotta.Tests.Engine;

/// <summary>Writes down the hooks that it receives, and runs what a test hangs on them.</summary>
internal sealed class Probe(string name = "", List<string>? journal = null) : Component
{
    /// <summary>
    /// A journal passed in is used itself, so probes that share one show the order of hooks between
    /// them.
    /// </summary>
    public List<string> Journal { get; } = journal ?? [];
    public Dictionary<string, Action> On { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public bool TakesBackKey { get; init; }

    public int CountOf(string hook) => Journal.Count(entry => entry == name + hook);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool isPaused) => Note("pause");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerStay(Collider other) => Note("stay");

    protected override void OnCollision(Collision collision) => Collisions.Add(collision);

    protected override bool OnBackKey()
    {
        Note("back");
        return TakesBackKey;
    }

    private void Note(string hook)
    {
        // The entry is written before the action runs, so hooks that the action sets off come
        // after it.
        Journal.Add(name + hook);
        On.GetValueOrDefault(hook)?.Invoke();
    }
}

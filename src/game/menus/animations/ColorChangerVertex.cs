namespace Velotta.Game.Menus;

/// <summary>Sends rings of colour outwards over a mesh. Give it a mesh of its own, since it paints the vertices.</summary>
public sealed class ColorChangerVertex : Component
{
    private const float GreenSpeed = 0.45f;
    private const float BlueSpeed = 1.2f;

    public required Mesh mesh { get; init; }

    protected override void OnUpdate()
    {
        float time = Scenes.TimeSinceLoad;
        foreach (var part in mesh.Parts)
        {
            foreach (ref var vertex in part.Vertices.AsSpan())
            {
                float distance = vertex.Position.Length();
                vertex.Color = new Color(
                    Wave(distance + time),
                    Wave(distance + GreenSpeed * time),
                    Wave(distance + BlueSpeed * time)
                );
            }
            part.MarkChanged();
        }
    }

    private static float Wave(float phase) => MathF.Abs(MathF.Sin(phase));
}

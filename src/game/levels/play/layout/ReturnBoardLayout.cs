/*
 * Builds the board as one solid box with a grid of trigger panels in front of it. A ball coming
 * from the table enters a panel's trigger before it can reach the box. Each panel carries a
 * PhysicsMessagePass that holds the shared LevelReturnBoard and the panel's own colour and
 * material. The meshes are built once and shared.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Levels;

/// <summary>The return board: chequered rubber panels in a wooden frame, on a stand behind the far end.</summary>
public static class ReturnBoardLayout
{
    public const float Depth = 8;

    private const int Columns = 5;
    private const int Rows = 2;

    /// <summary>More than the fastest ball flies in a step, so that it is returned before it meets the solid board.</summary>
    private const float Reach = 0.75f;

    private static readonly Vector2 Cell = new(1.9f, 1.6f);
    /// <summary>
    /// 9.5 wide and 3.2 high. Static fields are set in written order, so Cell must stay above this.
    /// </summary>
    private static readonly Vector2 Size = Cell * new Vector2(Columns, Rows);
    private static readonly Mesh Stand = new(BuildStand);
    private static readonly Mesh Pad = new(BuildPad);

    public static SceneObject Build(Court court)
    {
        var root = MeshRenderer.Create("Return board", Stand, new Material { Gloss = 0.5f });
        // The origin is the middle of the board's front face, raised by half its height so that
        // the lower edge is level with the table top.
        root.LocalPosition = new Vector3(0, TableModel.Height + Size.Y / 2, Depth);
        root.Add(new BoxCollider { Size = Size.WithZ(0.2f), Center = Vector3.UnitZ * 0.1f });
        var board = root.Add(new LevelReturnBoard { Court = court });
        for (int index = 0; index < Columns * Rows; index++)
        {
            // Index 7 is column 2, row 1: cell (2.5, 1.5), scaled to (4.75, 2.4), less half the
            // size gives (0, 0.8).
            var cell = new Vector2(index % Columns + 0.5f, index / Columns + 0.5f);
            // Parity of the index makes a chequer only because Columns is odd; an even number
            // would give stripes.
            var panel = root.AddChild(Panel(board, index % 2 == 0 ? BoardType.BLACK : BoardType.RED));
            panel.LocalPosition = (cell * Cell - Size / 2).WithZ(0);
        }
        return root;
    }

    private static SceneObject Panel(LevelReturnBoard board, BoardType type)
    {
        // One material for each panel, so that a change to it through PhysicsMessagePass leaves
        // the others as they are.
        var face = new Material
        {
            Texture = Texture.FromArt(
                type == BoardType.RED ? "levels/play/panel-red" : "levels/play/panel-black",
                256,
                256
            ),
            Gloss = 0.3f,
        };
        var panel = MeshRenderer.Create($"{type} panel", Pad, face);
        // Reaches from the face towards the table, from z -0.75 to 0, where the solid box begins.
        panel.Add(
            new BoxCollider
            {
                Kind = BoxKind.Trigger,
                Size = Cell.WithZ(Reach),
                Center = -Vector3.UnitZ * Reach / 2,
            }
        );
        panel.Add(new PhysicsMessagePass(board, type, face));
        return panel;
    }

    /// <summary>
    /// Lies 0.02 in front of the backing, so the two surfaces do not coincide, and 0.07 smaller
    /// than its cell, which leaves a seam.
    /// </summary>
    private static void BuildPad(MeshBuilder mesh) =>
        mesh.Panel(-Vector3.UnitZ * 0.02f, Cell - new Vector2(0.07f), Color.White);

    private static void BuildStand(MeshBuilder mesh)
    {
        var (wood, steel) = (Color.Hex(0xE8B979), Color.Hex(0x39456B));
        // Ground level as seen from the raised origin.
        float floor = -TableModel.Height - Size.Y / 2;
        mesh.Box(Vector3.UnitZ * 0.1f, Size.WithZ(0.2f), Color.Hex(0xF1E6CF));
        // Each pass uses side twice: vertically for the bottom or top rail, and sideways for the
        // left or right post and its leg.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float x = side * (Size.X / 2 + 0.1f);
            mesh.RoundedBox(
                new Vector3(0, side * (Size.Y / 2 + 0.1f), 0),
                new Vector3(Size.X, 0.24f, 0.4f),
                0.06f,
                wood
            );
            mesh.RoundedBox(new Vector3(x, 0, 0), new Vector3(0.26f, Size.Y + 0.46f, 0.44f), 0.08f, wood);
            mesh.Sphere(new Vector3(x, Size.Y / 2 + 0.36f, 0), 0.19f, Theme.Gold);
            mesh.Rod(new Vector3(x, 0, 0.1f), new Vector3(x, floor, 0.1f), 0.11f, steel, sides: 10);
            // The strut slants back from the post to z 1.8, within the foot, which runs from -0.8
            // to 2.
            mesh.Rod(new Vector3(x, 0, 0.2f), new Vector3(x, floor, 1.8f), 0.07f, steel);
            mesh.RoundedBox(new Vector3(x, floor + 0.12f, 0.6f), new Vector3(0.4f, 0.24f, 2.8f), 0.08f, steel);
        }
    }
}

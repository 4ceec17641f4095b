/*
 * Describes the hall as one static mesh and leaves the table, light and camera to RoomScene.
 * AddScenery lays the floor once, then has AtBothEnds run the end, side and stand builders in
 * turned frames, where +z points outwards and local x runs along the wall. For the sides that
 * frame is turned by 90 degrees, so width and length swap roles. Distances build on one another:
 * the mat lies inside the boards, the lower tier starts at StandsDistance, and the upper tier
 * starts where the lower one ends.
 */
namespace Velotta.Game.Scenery;

/// <summary>A bright sports hall: a red court inside blue boards, and full stands under flags and banners.</summary>
internal static class Stadium
{
    private const int EndBoards = 5;
    private const int SideBoards = 5;
    private const float CourtHalfWidth = EndBoards * CourtSide.BoardWidth / 2;
    private const float CourtHalfLength = SideBoards * CourtSide.BoardWidth / 2;
    private const float StandsDistance = 25;

    /// <summary>Half the size of the red mat.</summary>
    private static readonly Vector2 Mat = new(11.5f, 14);
    private static readonly Color Surround = Color.Hex(0x2A4C8C);
    private static readonly Color Blue = Color.Hex(0x1B49A8);
    private static readonly Stands LowerTier = new(Seats: Color.Hex(0x1C3C88), Concrete: Color.Hex(0x56607C))
    {
        Rows = 6,
    };
    /// <summary>
    /// A copy of LowerTier with its own Base, so it must be declared after it. The lower tier's
    /// last floor is at 1.2 + 5 * 1.2 = 7.2, which leaves 4 units of wall up to this front row.
    /// </summary>
    private static readonly Stands UpperTier = LowerTier with { Rows = 6, Base = 11.2f };
    /// <summary>
    /// Printed reads this while the static fields are initialised in order, so it has to come
    /// first.
    /// </summary>
    private static readonly Texture Designs = Surfaces.Art("stadium-boards");
    private static readonly Material Printed = Surfaces.Baked(Designs);
    private static readonly Material Reflections = Surfaces.Glare(Surfaces.Art("stadium-boards", 32, 32));
    private static readonly Material Banners = Surfaces.Baked(Surfaces.Art("banners", 1024, 128));
    private static readonly Mesh Scenery = new(AddScenery);

    private static readonly Lighting Lighting = new()
    {
        KeyDirection = new(0.25f, 0.85f, -0.45f),
        Key = new(0.42f, 0.41f, 0.38f),
        Sky = new(0.68f, 0.69f, 0.72f),
        Ground = new(0.66f, 0.56f, 0.56f),
        Sheen = new(0.8f, 0.9f, 1),
        Background = Color.Hex(0x16244A),
    };

    public static SceneObject Build() => RoomScene.Build("Stadium", Scenery, Lighting, table: Color.Hex(0x1A56B0));

    private static void AddScenery(MeshBuilder mesh)
    {
        (mesh.Light.Sky, mesh.Light.Ground) = (new Color(0.54f, 0.56f, 0.68f), new Color(0.6f, 0.52f, 0.56f));
        TableModel.CastShadow(mesh);
        AddFloor(mesh);
        mesh.AtBothEnds(AddEnd);
        mesh.AtBothEnds(AddSide, yaw: 90);
        mesh.AtBothEnds(AddStands);
        mesh.AtBothEnds(AddStands, yaw: 90);
    }

    private static void AddFloor(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Ground);
        mesh.InCells(1.25f, () => mesh.Floor(new(0, 0.01f, 0), 2 * Mat, Color.Hex(0xA43A38)));
        mesh.Split();
        foreach (int side in (int[])[-1, 1])
        {
            // The strips frame the mat without overlapping: these two are as long as the mat, and
            // those behind it span the full width. Both sizes must stay positive, so the mat has
            // to be smaller than the court within the boards.
            var beside = new Vector2(CourtHalfWidth - Mat.X, 2 * Mat.Y);
            var behind = new Vector2(2 * CourtHalfWidth, CourtHalfLength - Mat.Y);
            mesh.InCells(1.5f, () => mesh.Floor(new(side * (Mat.X + beside.X / 2), 0, 0), beside, Surround));
            mesh.InCells(1.5f, () => mesh.Floor(new(0, 0, side * (Mat.Y + behind.Y / 2)), behind, Surround));
        }
        mesh.Split();
        // Lies 0.1 lower than the court, so it shows only beyond it, out to the foot of the
        // stands.
        mesh.InCells(10, () => mesh.Floor(new(0, -0.1f, 0), new Vector2(2 * StandsDistance), Color.Hex(0x27355E)));
        mesh.Split();
    }

    private static void AddEnd(MeshBuilder mesh)
    {
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Lamp(
                new Lamp(new(side * 9, 34, 7), Color.Hex(0xFFF6E6), 0.42f)
                {
                    Target = new(0, 0, 2),
                    Cone = 31,
                    Softness = 0.16f,
                }
            );
            using (mesh.Standing(side * 14.2f, 11, yaw: side * 35))
                mesh.TowelBox(Color.Hex(0xF07018), towel: Color.Hex(0xF4F7FF));
            using (mesh.Standing(side * 14, 6.4f, yaw: side * 62))
                mesh.KitBag(Color.Hex(side < 0 ? 0xE8ECF6u : 0x1C2030u));
            using (mesh.Standing(side * 21.6f, 22.4f, yaw: side * 40))
                mesh.TelevisionCamera();
            using (mesh.Standing(side * 8.6f, 8))
                mesh.FloorCrest(4.4f, Color.White.WithAlpha(0.4f));
        }
        AddCourtLine(mesh, distance: Mat.Y, halfSpan: Mat.X);
        // Shines level and outwards from near the table, at the boards and the entrance, which the
        // steep lamps above aim away from.
        mesh.Lamp(
            new Lamp(new(0, 6, 4), Color.White, 0.45f)
            {
                Target = new(0, 6, 30),
                Cone = 75,
                Softness = 0,
            }
        );
        using (mesh.Standing(0, StandsDistance - 1))
            AddEntrance(mesh);
        using (mesh.Standing(0, CourtHalfLength))
        {
            mesh.Boards(EndBoards, Printed, Blue.Darker(0.4f));
            mesh.MirroredBoards(EndBoards, Reflections);
        }
    }

    /// <summary>The players' way in. Its dark cloth is also what the ball is seen against at the far end.</summary>
    private static void AddEntrance(MeshBuilder mesh)
    {
        const float Width = 13;
        const float Height = 5.6f;
        const int Folds = 44;
        var cloth = Color.Hex(0x12224E);
        mesh.Use(Surfaces.Ground);
        // The cloth is flat; its folds are only shading. 44 strips of about 0.3 alternate between
        // two tones, and the upper edge is darker than the lower.
        mesh.Sheet(Folds, 1, Fold);
        mesh.Use(Surfaces.Paint);
        // Spans 5.45 to 6.95 in height and so covers the cloth's upper edge at 5.6. Its width of
        // 14.4 ends flush with the outer faces of the posts.
        mesh.Box(new(0, Height + 0.6f, 0.4f), new(Width + 1.4f, 1.5f, 1.4f), Blue.Darker(0.25f));
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new(side * (Width + 0.7f) / 2, Height / 2, 0.4f), new(0.7f, Height, 1.3f), Blue);
            // Covers the seam at x = 6.5 where post and cloth meet, and stands 0.05 in front of
            // the post's face at -0.25.
            mesh.Panel(new(side * Width / 2, Height / 2, -0.3f), new(0.12f, Height), Color.Hex(0xFF7A1A));
        }
        mesh.Use(Printed);
        // The beam's face is at 0.4 - 0.7 = -0.3, so the wordmark sits 0.03 in front of it.
        mesh.Panel(new(0, Height + 0.6f, -0.33f), new(6, 1.5f), Color.White, CourtSide.Wordmark);

        Vertex Fold(int column, int row) =>
            new(
                new Vector3(Width * column / Folds - Width / 2, row * Height, 0),
                -Vector3.UnitZ,
                default,
                cloth.Darker(column % 2 * 0.25f + row * 0.25f)
            );
    }

    private static void AddSide(MeshBuilder mesh)
    {
        AddCourtLine(mesh, distance: Mat.X, halfSpan: Mat.Y);
        using (mesh.Standing(0, 15.5f))
            mesh.UmpireDesk(Printed, Blue);
        using (mesh.Standing(0, CourtHalfWidth))
            mesh.Boards(SideBoards, Printed, Blue.Darker(0.4f));
    }

    private static void AddCourtLine(MeshBuilder mesh, float distance, float halfSpan)
    {
        mesh.Use(Surfaces.Paint);
        // The added 0.2 is one line width and closes the corners: an end line is 23.2 long and
        // reaches 11.6, the outer edge of a side line centred on 11.5.
        mesh.InCells(3, () => mesh.Floor(new(0, 0.02f, distance), new(2 * halfSpan + 0.2f, 0.2f), Color.Hex(0xF0D6CC)));
    }

    private static void AddFloodlights(MeshBuilder mesh, float width)
    {
        const float Height = 21.5f;
        const float Spacing = 11;
        mesh.Use(Surfaces.Paint);
        mesh.Box(new(0, Height + 1.3f, 4.5f), new(width + 9, 1, 0.6f), Color.Hex(0x3A4468));
        for (int bank = -3; bank <= 3; bank++)
        {
            var middle = new Vector3(bank * Spacing, Height, 4);
            // Has to be chosen again for each bank, since the Halo call at the end of the loop
            // switches the material.
            mesh.Use(Surfaces.Bright);
            for (int bulb = -1; bulb <= 1; bulb++)
                mesh.Panel(middle + new Vector3(bulb * 1.3f, 0, 0), new(1.05f, 1.3f), Color.Hex(0xFFF8E8));
            mesh.Halo(middle - Vector3.UnitZ, new(14, 9), Color.Hex(0xBFD4FF).WithAlpha(0.7f));
        }
    }

    private static void AddStands(MeshBuilder mesh)
    {
        mesh.Lamp(
            new Lamp(new(0, 30, 6), Color.Hex(0xFFF0DC), 1.05f)
            {
                Target = new(0, 4, 32),
                Cone = 70,
                Softness = 0,
            }
        );
        // The lower tier's depth is 6 * 2.1 = 12.6, so the upper one starts at 37.6. Its front
        // width of 75.2 is also the width of the lower tier's last row, which makes the two join.
        float balcony = StandsDistance + LowerTier.Rows * Stands.RowDepth;
        using (mesh.Standing(0, balcony))
        {
            // The upper tier is added before the lower for the reason that Stands.Build begins
            // with its back row: the people are blended, and these are farther away.
            UpperTier.Build(mesh, 2 * balcony);
            AddFloodlights(mesh, 2 * balcony);
            mesh.Use(Banners);
            // Hangs 0.1 in front of the panel that drops from the upper tier's front row, between
            // heights 8.9 and 11.3. The art repeats 4 times along the side, with 2% trimmed from
            // its top and bottom.
            mesh.InCells(
                8,
                () =>
                    mesh.Panel(
                        new(0, 10.1f, -0.1f),
                        new(2 * balcony, 2.4f),
                        new Color(1.15f, 1.15f, 1.15f),
                        new Rect(0, 0.02f, 4, 0.96f)
                    )
            );
        }
        using (mesh.Standing(0, StandsDistance))
            LowerTier.Build(mesh, 2 * StandsDistance);
    }
}

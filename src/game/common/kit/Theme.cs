namespace Velotta.Game.Common;

/// <summary>An arena at night: deep blue, one warm light, gold for what is won.</summary>
public static class Theme
{
    public static readonly Color Ground = Color.Hex(0x0B1530);
    public static readonly Color CardBlue = Color.Hex(0x16244A);
    public static readonly Color RaisedBlue = Color.Hex(0x22356B);
    public static readonly Color Orange = Color.Hex(0xFF7A1A);
    public static readonly Color Cyan = Color.Hex(0x2CC8F0);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Energy = Color.Hex(0x5BE37D);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Text = Color.Hex(0xF4F7FF);
    public static readonly Color SoftText = Color.Hex(0x9FB0D9);
    public static readonly Color LightEdge = new(0.7f, 0.8f, 1, 0.22f);

    public const float Corner = 16;

    /// <summary>A radius that rounds any panel fully.</summary>
    public const float Round = 1000;

    public const float ButtonHeight = 72;

    /// <summary>What the top bar takes of the canvas; screens keep their content below it.</summary>
    public const float TopBarHeight = 104;

    public static readonly TextStyle Display = new(72, FontWeight.Bold)
    {
        IsItalic = true,
        IsUpperCase = true,
        HasShadow = true,
    };
    public static readonly TextStyle Title = Display with { Size = 44 };
    public static readonly TextStyle Heading = new(32, FontWeight.Bold);
    public static readonly TextStyle Strong = new(26, FontWeight.SemiBold);
    public static readonly TextStyle Body = new(26);
    public static readonly TextStyle Caption = new(22);

    /// <summary>Small spaced capitals above a value or a group.</summary>
    public static readonly TextStyle Overline = new(20, FontWeight.SemiBold) { IsUpperCase = true, Tracking = 0.1f };
    public static readonly TextStyle ButtonText = new(26, FontWeight.Bold) { IsUpperCase = true, Tracking = 0.03f };

    public static readonly PanelStyle Card = new(Color.Hex(0x1D2F61), Color.Hex(0x111C3D))
    {
        Radius = 24,
        Edge = LightEdge,
        Shadow = 28,
    };

    /// <summary>A row or tile that stands on a card.</summary>
    public static readonly PanelStyle Raised = new(Color.Hex(0x2A4082), Color.Hex(0x1E3063))
    {
        Radius = Corner,
        Edge = LightEdge,
        Shadow = 10,
    };

    /// <summary>A raised tile that is chosen or current.</summary>
    public static readonly PanelStyle Selected = Raised with
    {
        Edge = Cyan,
        EdgeWidth = 3,
        Shadow = 18,
        ShadowColor = Cyan.WithAlpha(0.45f),
        ShadowDrop = 0,
    };

    /// <summary>A hollow in a card: a track, a field, the ground of a list.</summary>
    public static readonly PanelStyle Well = new(Color.Hex(0x070E24).WithAlpha(0.85f), Ground.WithAlpha(0.7f))
    {
        Radius = Corner,
        Edge = LightEdge.WithAlpha(0.1f),
    };

    /// <summary>A see-through plate for text over a room or a picture.</summary>
    public static readonly PanelStyle Glass = new(CardBlue.WithAlpha(0.88f), Ground.WithAlpha(0.88f))
    {
        Radius = Corner,
        Edge = LightEdge,
    };

    public static readonly PanelStyle Pill = Glass with { Radius = Round };

    /// <summary>Plain white and square, to be tinted: covers, rules, dimming layers.</summary>
    public static readonly PanelStyle Flat = new(Color.White);

    /// <summary>A glossy fill of one colour, for bars, badges and buttons.</summary>
    public static PanelStyle Solid(Color color, float radius = Round) =>
        new(color.Lighter(0.2f * color.G), color.Darker(0.14f)) { Radius = radius };
}

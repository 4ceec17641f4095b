namespace com.tabletennis.UI;

/// <summary>What the view layer's top bar can show.</summary>
public enum TopBar
{
    MAIN,
    SHOp,
}

namespace Velotta.Game.Levels;

/// <summary>The page of gem packs.</summary>
public sealed class LevelIAPView : LevelShopTab;

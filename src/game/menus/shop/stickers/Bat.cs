using Velotta.Game.Scenery;

namespace Velotta.Game.Menus;

/// <summary>What the sticker view shows of one racket: the model on the wheel, and its stickers.</summary>
public sealed record Bat(RacketModel bat, StickerStrip stickers);

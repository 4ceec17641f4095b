/*
 * Ties an in-app product to its store id and price text.
 */
namespace Velotta.Game.Services;

public sealed record ProductAndId(InAppPurchaseManager.InAppProducts iapProduct, string productId, string productPrice);

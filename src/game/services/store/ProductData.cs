/*
 * Reads the product catalogue from JSON and gives the loader Validate as its check: a row for each
 * type but None, no store id twice, and a price above zero in each row.
 */
namespace Velotta.Game.Services;

/// <summary>One row of the product catalogue.</summary>
public sealed class ProductData
{
    private const string CatalogueFile = "tables/products.json";

    public ProductType productType;

    /// <summary>The store's name for the product.</summary>
    public string productId = "";

    /// <summary>The list price, in cents.</summary>
    public int productPrice;

    /// <summary>
    /// The decimal divisor keeps the cents, which whole-number division would drop: 499 / 100m is
    /// 4.99, and 500 still shows two decimals.
    /// </summary>
    public string ListPrice => $"${productPrice / 100m:0.00}";

    public static List<ProductData> LoadCatalogue() => Content.Load<List<ProductData>>(CatalogueFile, Validate);

    private static void Validate(List<ProductData> rows, TableCheck check)
    {
        foreach (var type in Enum.GetValues<ProductType>().Where(type => type != ProductType.None))
            check.That(rows.Exists(row => row.productType == type), $"{type}", "is missing");
        check.Unique(rows.Select(row => row.productId), nameof(productId));
        foreach (var row in rows)
            check.That(row.productPrice > 0, row.productId, "needs a price");
    }
}

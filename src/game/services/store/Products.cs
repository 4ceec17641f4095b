namespace Velotta.Game.Services;

/// <summary>What the products are. The names of the golden-ball packs do not give their amounts.</summary>
public static class Products
{
    private static ReadOnlySpan<int> PackSizes => [5_000, 12_000, 20_000, 30_000, 100_000, 350_000, 600_000, 1_500_000];

    extension(ProductType product)
    {
        public bool IsGoldenBallPack => product is >= ProductType.GoldenBall1000 and <= ProductType.GoldenBall999999;

        public bool IsMatchSkip => product is >= ProductType.SkipWarmUP and <= ProductType.SkipInternationalLevel;

        /// <summary>0 for anything but a golden-ball pack.</summary>
        public int GoldenBalls => product.IsGoldenBallPack ? PackSizes[product - ProductType.GoldenBall1000] : 0;

        /// <summary>The product's picture.</summary>
        public string Artwork =>
            product.IsGoldenBallPack ? $"store/pack-{(int)product}"
            : product.IsMatchSkip ? "store/skip"
            : product == ProductType.StarterPack ? "store/starter-pack"
            : "store/gems";
    }
}

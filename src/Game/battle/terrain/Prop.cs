namespace Mazewarden.Battle;

/// <summary>A family of pictures that every region has, named <c>shrub-1</c>, <c>shrub-2</c> and so on.</summary>
/// <param name="Size">The size of each picture in cells.</param>
/// <param name="Foot">The point where it meets the ground, in cells from its top-left corner.</param>
sealed record PropKind(string Name, int Variants, Vector2 Size, Vector2 Foot)
{
    public static PropKind Detail { get; } = new("detail", 5, new(1, 1), new(0.5f, 0.5f));
    public static PropKind Paving { get; } = new("paving", 3, new(1, 1), new(0.5f, 0.5f));
    public static PropKind Obstacle { get; } = new("obstacle", 4, new(1.4f, 1.5f), new(0.7f, 1.14f));
    public static PropKind Shrub { get; } = Obstacle with { Name = "shrub", Variants = 3 };
    public static PropKind Tree { get; } = new("scenery", 4, new(2.8f, 3.2f), new(1.4f, 2.7f));
    public static PropKind Landmark { get; } = new("landmark", 2, new(5.6f, 5.6f), new(2.8f, 4.8f));
}

/// <summary>One picture placed in the landscape, with its foot on the world point <paramref name="At"/>.</summary>
readonly record struct Prop(PropKind Kind, int Variant, Vector2 At, float Scale = 1)
{
    public string Picture => $"{Kind.Name}-{Variant}";

    /// <summary>In cells, with y down.</summary>
    public SKRect Bounds =>
        SKRect.Create(At.X - Kind.Foot.X * Scale, -At.Y - Kind.Foot.Y * Scale, Kind.Size.X * Scale, Kind.Size.Y * Scale);
}

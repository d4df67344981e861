namespace Mazewarden.Battle;

/// <summary>What a region's pictures leave unsaid: the colours of its edges, and how thickly its scenery grows.</summary>
/// <param name="Rim">The sunlit edge of the play area.</param>
/// <param name="Cliff">The face under that edge, and the banks of water.</param>
/// <param name="Shore">The strip of wilderness along water.</param>
/// <param name="Foam">Where water meets land.</param>
/// <param name="Dusk">What shadows and the far wilderness fade to.</param>
/// <param name="Growth">The share of the wilderness that bears scenery.</param>
sealed record RegionLook(SKColor Rim, SKColor Cliff, SKColor Shore, SKColor Foam, SKColor Dusk, float Growth)
{
    /// <summary>Whether the play area hangs in the sky, with nothing around or under it.</summary>
    public bool Floats { get; init; }

    /// <summary>Whether turf or snow covers the ground, rather than bare rock.</summary>
    public bool IsSoft { get; init; }

    public static RegionLook Of(Region region) => region switch
    {
        Region.Meadow => new(0xFFC0DC8C, 0xFFA67C54, 0xFFCDC38C, 0xC0E4F7FA, 0xFF1E4A48, 0.8f) { IsSoft = true },
        Region.Forest => new(0xFF9CC486, 0xFF7C5C48, 0xFF5A7F66, 0x90BDEBE0, 0xFF122638, 0.95f) { IsSoft = true },
        Region.Canyon => new(0xFFF3D7A4, 0xFFBC6646, 0xFFC98C60, 0x807A4048, 0xFF58293C, 0.42f),
        Region.Frost => new(0xFFFAFDFF, 0xFF7F9CCB, 0xFFC5D8EE, 0xC0D8F2FF, 0xFF2A3A78, 0.7f) { IsSoft = true },
        Region.Arena => new(0xFFBBA6A4, 0xFF64506A, 0xFF6E3C48, 0xD0FFD96B, 0xFF1E1228, 0.42f),
        Region.Garden => new(0xFFE8E2A2, 0xFFB08454, 0xFFDCCB92, 0xC0E8FAF2, 0xFF4A4428, 0.7f) { IsSoft = true },
        _ => new(0xFFABA8DC, 0xFF5A5296, SKColors.Empty, SKColors.Empty, 0xFF0E0B28, 0.13f) { Floats = true },
    };

    /// <summary>One of a region's pictures, such as <c>wall</c> or <c>shrub-2</c>.</summary>
    public static Art ArtOf(Region region, string picture) => $"places/{region.ToString().ToLowerInvariant()}/{picture}";
}

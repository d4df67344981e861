namespace Mazewarden.Engine;

/// <summary>Rendered sound: left and right samples in turn, at half precision to halve the music's memory.</summary>
/// <param name="Gain">What the samples are multiplied by to reach the recipe's peak level.</param>
sealed record Clip(Half[] Samples, float Gain);

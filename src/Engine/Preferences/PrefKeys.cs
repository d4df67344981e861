namespace Mazewarden.Engine;

/// <summary>The name of a whole-number preference, and what it reads as while missing.</summary>
public readonly record struct IntKey(string Name, int Default = 0);

/// <summary>The name of a decimal preference, and what it reads as while missing.</summary>
public readonly record struct FloatKey(string Name, float Default = 0);

/// <summary>The name of a text preference, and what it reads as while missing.</summary>
public readonly record struct TextKey(string Name, string Default = "");

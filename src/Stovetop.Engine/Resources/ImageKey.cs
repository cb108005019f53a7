namespace Stovetop.Engine.Resources;

/// <summary>One cached rasterization: which file, at which density bucket.</summary>
public readonly record struct ImageKey(ImageId Image, int Bucket);

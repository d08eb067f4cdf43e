namespace Velmora.Runtime.Rendering;

/// <summary>One primitive as the recording surface kept it: its kind ("rect", "text", "texture"...), where, in what colour, and the clip in force.</summary>
public sealed record DrawCommand(string Kind, Rect Area, Color Color, Rect? Clip, string? Text = null, TextureId Texture = default);

namespace QF;

/// <summary>A picture under a name: a tag or an achievement and the sprite name of its picture.</summary>
public sealed record IdImage(string Name, string Image);

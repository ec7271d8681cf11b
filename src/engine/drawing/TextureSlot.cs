namespace Pondpaw.Engine;

/// <summary>A texture and the part of it in use, as fractions measured from its bottom-left corner.</summary>
public readonly record struct TextureSlot(Sprite? Texture, Vector2 Scale, Vector2 Offset);

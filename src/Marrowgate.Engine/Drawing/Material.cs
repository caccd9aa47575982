using System.Numerics;

namespace Marrowgate.Engine.Drawing;

/// <summary>How a renderer draws: tint, texture, texture offset and scale, blend, and named properties.</summary>
public sealed class Material
{
    // Made on first use: nearly every material is a figure part's copy that never has a named property.
    Dictionary<string, float>? _floats;

    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    /// <summary>The picture drawn; a renderer's own sprite wins over it.</summary>
    public Sprite? Texture { get; set; }
    /// <summary>Added to every texture coordinate (after the scale): how skins and flip-books change a look.</summary>
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    public float GetFloat(string name) => _floats is not null && _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    /// <summary>A copy, so one object can change its look without changing others that share the original.</summary>
    public Material Clone()
    {
        var m = new Material { Name = Name, Color = Color, Texture = Texture, TextureOffset = TextureOffset, TextureScale = TextureScale, Blend = Blend };
        if (_floats is not null) m._floats = new Dictionary<string, float>(_floats);
        return m;
    }
}

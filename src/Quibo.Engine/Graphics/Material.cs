namespace Quibo.Engine.Graphics;

/// <summary>How something is drawn: a shader, its texture and colour, and its parameters.</summary>
public sealed class Material(string shader = Shaders.Default)
{
    private Dictionary<string, (UniformKind Kind, Vector4 Value, Texture? Texture)> _parameters = [];

    /// <summary>The name of a shader in the data folder; see <see cref="Shaders"/>.</summary>
    public string Shader { get; set; } = shader;

    /// <summary>Plain white when null.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Multiplies the vertices' colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; set; }

    public bool TestsDepth { get; set; }

    public bool WritesDepth { get; set; }

    public bool CullsBackFaces { get; set; }

    internal Dictionary<string, (UniformKind Kind, Vector4 Value, Texture? Texture)> Parameters => _parameters;

    /// <summary>A material from the resources is shared; whoever changes one for a single object takes a copy.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._parameters = new(_parameters);
        return copy;
    }

    public void SetFloat(string name, float value) => _parameters[name] = (UniformKind.Float, new(value), null);

    public void SetVector(string name, Vector4 value) => _parameters[name] = (UniformKind.Vector, value, null);

    public void SetTexture(string name, Texture texture) => _parameters[name] = (UniformKind.Texture, default, texture);

    public Vector4 GetVector(string name) => _parameters.GetValueOrDefault(name).Value;
}

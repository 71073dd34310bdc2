namespace Vantry.Engine;

/// <summary>The names by which materials are looked up.</summary>
public static class Shader
{
    /// <summary>The material that draws with a shader, or null when there is none of that name.</summary>
    public static Material? Find(string name) => name switch
    {
        "Sprites/Default" => Material.Plain,
        "Vantry/BrightenEffect" => Material.Brighten,
        _ => null,
    };
}

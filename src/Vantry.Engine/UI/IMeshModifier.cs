namespace Vantry.Engine;

/// <summary>A component that gives the <see cref="Image"/> on its node another shape.</summary>
public interface IMeshModifier
{
    /// <summary>Fills an empty mesh. Called each time the image is drawn with a sprite.</summary>
    void ModifyMesh(Mesh mesh);
}

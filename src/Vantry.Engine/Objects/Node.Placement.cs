namespace Vantry.Engine;

// World values are worked out when asked for. Hierarchies are shallow, and nothing cached can go stale.
public partial class Node
{
    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>Maps this node's space to the world.</summary>
    public Matrix3x2 WorldMatrix => PlaceIn(Parent?.WorldMatrix ?? Matrix3x2.Identity);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) => Vector2.Transform(point, WorldMatrix.Inverse());

    /// <summary>The world matrix, given the parent's.</summary>
    internal virtual Matrix3x2 PlaceIn(in Matrix3x2 parentWorld)
    {
        var across = _direction * LocalScale.X;
        var up = new Vector2(-_direction.Y, _direction.X) * LocalScale.Y;
        var position = LocalPosition;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y) * parentWorld;
    }

    private void SetWorldMatrix(in Matrix3x2 world)
    {
        var local = world * Parent!.WorldMatrix.Inverse();
        LocalPosition = local.Translation;

        // A mirror image can be put on either axis; it stays on x if it was there.
        var across = new Vector2(local.M11, local.M12);
        var scaleX = float.CopySign(across.Length(), LocalScale.X);
        if (scaleX == 0)
            return;

        LocalRotation = float.RadiansToDegrees(MathF.Atan2(across.Y / scaleX, across.X / scaleX));
        LocalScale = new Vector2(scaleX, local.GetDeterminant() / scaleX);
    }
}

namespace Moravoke.Game.Core;

/// <summary>Direction and depth on the battle field.</summary>
internal static class CalVector
{
    private const float SameVectorSquared = 9.99999944e-11f;

    public static Vector3 Right => new(1, 0, 0);

    public static Vector3 Left => new(-1, 0, 0);

    public static Vector3 Up => new(0, 1, 0);

    public static Vector3 Down => new(0, -1, 0);

    public static Vector2 AddVectorPosX(Vector2 oriVector, Vector2 tarVector, float addValue) => new(tarVector.X + addValue, oriVector.Y);

    public static Vector3 SetVectorPosZ(Vector3 oriVector, float posZ) => oriVector with { Z = posZ };

    public static Vector3 SetVectorWithoutZ(Vector3 oriVector, Vector3 tarVector) => tarVector with { Z = oriVector.Z };

    /// <summary>Depth follows height, so that what stands lower on the field is drawn in front.</summary>
    public static Vector3 GetPosZ(Vector3 oriVector) => oriVector with { Z = (oriVector.Y - 50) * 0.27f };

    /// <summary>The nearest axis direction; a tie goes to the vertical.</summary>
    public static Vector3 CalNormalizeToDir(Vector3 nor)
    {
        if (float.IsNaN(nor.X) || float.IsNaN(nor.Y)) return Vector3.Zero;
        if (Math.Abs(nor.X) > Math.Abs(nor.Y)) return nor.X > 0 ? Right : Left;
        return nor.Y >= 0 ? Up : Down;
    }

    /// <summary>The opposite of an axis direction.</summary>
    public static Vector3 GetFlipVector(Vector3 vec)
    {
        if (IsSame(vec, Right)) return Left;
        if (IsSame(vec, Left)) return Right;
        if (IsSame(vec, Down)) return Up;
        if (IsSame(vec, Up)) return Down;

        Log.Warning("FlipVector 가 잘못 사용되고 있습니다!");
        return Vector3.Zero;
    }

    public static bool IsSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameVectorSquared;
}

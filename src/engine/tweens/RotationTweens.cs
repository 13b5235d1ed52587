namespace Kelvane.Engine;

/// <summary>A tween of an object's rotation; the kinds displace each other.</summary>
abstract class RotationTween(SceneObject target, float seconds) : Tween(target, nameof(SceneObject.Rotation), Axes.All, seconds)
{
    protected SceneObject Target { get; } = target;

    /// <summary>Whole turns are dropped in doubles: a float cannot hold a thousand turns to a fraction of a degree.</summary>
    protected static float Wrap(double degrees) => (float)(degrees % 360);
}

/// <summary>Turns to a world rotation by the shortest way.</summary>
sealed class TurnTween(SceneObject target, Quaternion end, float seconds) : RotationTween(target, seconds)
{
    Quaternion start;

    private protected override void ReadStart() => start = Target.Rotation;

    private protected override void Apply(double progress) => Target.Rotation = Quaternion.Slerp(start, end, (float)progress);
}

/// <summary>Runs each local angle to its end value, through as many whole turns as lie between.</summary>
sealed class SpinTween(SceneObject target, Vector3 end, float seconds) : RotationTween(target, seconds)
{
    Vector3 start;

    private protected override void ReadStart()
    {
        start = Target.LocalEuler;

        // Rounding can make 0 read as a hair under 360, which would add a whole turn.
        for (var axis = 0; axis < 3; axis++)
            if (start[axis] > 359.9f)
                start[axis] -= 360;
    }

    private protected override void Apply(double progress)
    {
        var angles = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
            angles[axis] = Wrap(double.Lerp(start[axis], end[axis], progress));
        Target.LocalEuler = angles;
    }
}

/// <summary>Adds an angle about the world's z axis.</summary>
sealed class SpinByTween(SceneObject target, float degrees, float seconds) : RotationTween(target, seconds)
{
    Quaternion start;

    private protected override void ReadStart() => start = Target.Rotation;

    private protected override void Apply(double progress) =>
        Target.Rotation = Rotations.AboutZ(Wrap(degrees * progress)) * start;
}

/// <summary>Swings from side to side of the starting rotation, and ends on it.</summary>
sealed class ShakeTween(SceneObject target, Vector3 strength, int swings, bool fadeOut, float seconds)
    : RotationTween(target, seconds)
{
    Quaternion start;

    private protected override void ReadStart() => start = Target.LocalRotation;

    private protected override void Apply(double progress)
    {
        var swing = (int)(progress * swings);
        var share = Engine.Ease.InOutSine.At(progress * swings - swing);
        var angles = strength * (float)double.Lerp(Reach(swing), Reach(swing + 1), share);
        Target.LocalRotation = start * Rotations.Euler(angles);
    }

    /// <summary>Uneven, but without drawing on a random source that play depends on.</summary>
    double Reach(int swing)
    {
        if (swing <= 0 || swing >= swings)
            return 0;
        var reach = (0.8 + 0.2 * Math.Cos(swing * 2.4)) * (fadeOut ? 1 - (double)swing / swings : 1);
        return swing % 2 == 0 ? -reach : reach;
    }
}

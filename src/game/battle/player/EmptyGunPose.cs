namespace Kelvane;

/// <summary>Tips the gun up while it is empty. Only its picture turns, so that arrows still on the string fly level.</summary>
public sealed class EmptyGunPose : Behaviour, IDrawScope
{
    const float RaisedDegrees = 32;
    const float DegreesASecond = 420;

    public Animator Character = null!;

    float degrees;

    protected override void Update()
    {
        var step = DegreesASecond * Clock.Delta;
        degrees = Math.Clamp(degrees + (Character.GetBool(Player.LoadedFlag) ? -2 * step : step), 0, RaisedDegrees);
    }

    bool IDrawScope.Enter(ref DrawScope scope)
    {
        var turn = float.DegreesToRadians(-degrees * Math.Sign(Owner.Scale.X));
        scope.Distortion = Matrix3x2.CreateRotation(turn, Position.XY()) * scope.Distortion;
        return true;
    }
}

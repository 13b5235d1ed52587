namespace Kelvane;

/// <summary>Patrols between two columns of the room, to a new height each time, and rests at each end.</summary>
public sealed class WalkGuard : EnemyBehaviour
{
    const float SecondsToTurn = 0.8f, SecondsOfRest = 1.2f;

    public float speed = 1;
    public float edge = 3;
    public float minY = -8, maxY = 8;

    float targetX, targetY;

    /// <summary>Its owner lets it walk.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>It is not resting at an end.</summary>
    public bool IsCanMove { get; private set; }

    protected override void OnEnable() => ResumeMove();

    protected override void Start()
    {
        Position = Position with { Z = 0 };
        HeadFor(-edge);
    }

    protected override void Update()
    {
        if (!IsMoving || !IsCanMove)
            return;

        var (target, step) = (new Vector3(targetX, targetY, 0), speed * Clock.Delta);
        Position = Position.MovedTowards(target, step);
        if (Vector3.Distance(Position, target) < step)
            Turn();
    }

    public void Turn()
    {
        IsCanMove = false;
        Invoke(nameof(DoTurn), SecondsToTurn);
        Invoke(nameof(GoMove), SecondsOfRest);
    }

    public void DoTurn() => HeadFor(targetX == edge ? -edge : edge);

    public void GoMove() => IsCanMove = true;

    public void PauseMove()
    {
        CancelInvoke();
        IsMoving = false;
    }

    // A rest that the pause cut short is over: if the turn was not made, the walker finds itself at its end and makes it.
    public void ResumeMove() => IsMoving = IsCanMove = true;

    void HeadFor(float column)
    {
        (targetX, targetY) = (column, Rng.Range(minY, maxY));
        Owner.LocalScale = Vector3.One;
    }
}

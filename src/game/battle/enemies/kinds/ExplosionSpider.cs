namespace Kelvane;

/// <summary>Crawls along a wall, stops, and blows itself up unless it is shot first.</summary>
public sealed class ExplosionSpider : EnemyBehaviour
{
    /// <summary>One that starts this high crawls down first.</summary>
    const float Top = 8;

    /// <summary>Seconds of crawling, and as many of the fuse.</summary>
    public float LateExplosion = 2;
    public float MoveSpeed = 3;
    public float MaxRange = 8;

    Tween? tweener;

    protected override void Start()
    {
        Init();
        Invoke(nameof(Explosion), LateExplosion);
    }

    public void Init()
    {
        FaceRoom();
        Move();
    }

    public void Move()
    {
        if (Position.Y < Top)
            MoveToTop();
        else
            MoveToBottom();
    }

    public void MoveToTop() => CrawlTo(MaxRange).Then(MoveToBottom);

    public void MoveToBottom() => CrawlTo(-MaxRange).Then(MoveToTop);

    public float CalculateMoveTime(float range) => Math.Abs(range - Position.Y) / MoveSpeed;

    public void Explosion()
    {
        anim.SetTrigger(Triggers.Fuse);
        tweener?.Kill();
        Invoke(nameof(DoExplosion), LateExplosion);
    }

    public void DoExplosion()
    {
        Blast.SetOff(Position, enemy);
        Owner.Send(nameof(Enemy.Die), required: true);
    }

    public override void OnDie()
    {
        base.OnDie();
        enemy.ShowBomb();
    }

    Tween CrawlTo(float y) => tweener = Owner.MoveYTo(y, CalculateMoveTime(y)).Ease(Ease.Linear);
}

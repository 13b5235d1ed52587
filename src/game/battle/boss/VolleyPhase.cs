namespace Kelvane;

/// <summary>A phase in which a few of the turrets fire at a time, and none twice running.</summary>
public abstract class VolleyPhase : BossPhase, IPauseListener
{
    readonly List<int> idxList = [], fireList = [];

    float lastGongJiTime = LongAgo;
    int idx;

    public bool IsStartGongJi { get; private set; }

    /// <summary>The turrets of the latest volley, in the order in which they were drawn.</summary>
    public IReadOnlyList<int> LastFireList => fireList;

    public override void OnDie()
    {
        base.OnDie();
        (Enabled, IsStartGongJi, lastGongJiTime) = (false, false, LongAgo);
    }

    public void Resume() => lastGongJiTime += LevelManager.me.PausedFor;

    public virtual void StartFire()
    {
        enemy.OpenHit();
        IsStartGongJi = true;
    }

    public void GongJi(int fireNumber)
    {
        if (!IsStartGongJi)
            return;

        lastGongJiTime = Clock.Time;
        idxList.Clear();
        for (var turret = 0; turret < paolist.Length; turret++)
        {
            if (!fireList.Contains(turret))
                idxList.Add(turret);
        }

        fireList.Clear();
        while (fireList.Count < fireNumber && idxList.Count > 0)
        {
            var turret = GUtil.OneOf(idxList);
            Order(paolist[turret], place: fireList.Count);
            idxList.Remove(turret);
            fireList.Add(turret);
        }
    }

    /// <summary>Tells a turret to fire as the first, second or third of its volley, counted from 0.</summary>
    protected abstract void Order(Boss1_pao turret, int place);

    protected void FireEvery(float interval, int fireNumber)
    {
        if (Clock.Time >= lastGongJiTime + interval)
            GongJi(fireNumber);
    }

    protected void BeginRound() => idx = 0;

    /// <summary>
    /// The next turret of a round of them all. While any is left, the named step is called again after the interval.
    /// </summary>
    protected Boss1_pao NextOfRound(string step, float interval)
    {
        if (idx < paolist.Length - 1)
            Invoke(step, interval);
        return paolist[idx++];
    }
}

namespace Kelvane;

/// <summary>Something that a skill does. The skill table knows the effects by their numbers.</summary>
public abstract class Effect : SkillPart
{
    /// <summary>The template that is shown above the player's head each time, if any.</summary>
    public string HeadTipPath { get; protected set; } = "";

    protected static Weapon? Gun => Player.me.currentWeapon;

    public void DoEffect()
    {
        if (HeadTipPath != "")
            Startup.me.HeadPop.Tip(HeadTipPath, "");
        Apply();
    }

    protected virtual void Apply()
    {
    }
}

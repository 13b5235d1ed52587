/*
 * Covers what wears the player down and what restores them: hits on shield and health, spikes,
 * enemy contact, recovery, the low-health warning, power-ups and the shaking of the screen. Most
 * tests first overwrite the character's figures, so the expected numbers follow from the test and
 * not from game data. Power-ups are taken by Touch, which places one on the character.
 */
namespace Kelvane.Tests;

public sealed class PlayerDamageTests : PlayerTest
{
    /// <summary>
    /// A shield of 20 swallows a hit of 30 whole, and the 10 left over are lost. Without a shield
    /// the hit is cut to a whole number, 30.9 to 30, but costs at least 1, as 0.4 does.
    /// </summary>
    [Theory]
    [InlineData(50, 30, 20, 0)]
    [InlineData(20, 30, 0, 0)]
    [InlineData(30, 30, 0, 0)]
    [InlineData(0, 30.9f, 0, 30)]
    [InlineData(0, 0.4f, 0, 1)]
    public void TheShieldTakesAHitWholeBeforeHealthTakesAny(float shield, float hit, float shieldLeft, int healthLost)
    {
        Hero.Shield = shield;
        Hero.Hurt(hit, Hero.Hull);
        Assert.Equal((shieldLeft, Hero.MaxHp - healthLost), (Hero.Shield, Hero.Hp));
    }

    [Fact]
    public void SpikesHurtAgainAfterEachSecondOfBlinking()
    {
        (Hero.Hp, Hero.MaxHp, Hero.Shield, Hero.AttrData.DefenseRate) = (1000, 1000, 0, 0.25f);
        World.Add(new SceneObject("spikes") { Tag = Tags.Spikes, Layer = Layers.Fixture }
            .With<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new(30)))
            .With<JianCi>());

        Game.Wait(0.9f);
        // Each hurt costs 300 here. The box is large enough to keep the character in contact, so
        // the time between hurts comes from the blinking: one by 0.9 seconds, two by 1.1.
        Assert.Equal(700, Hero.Hp);
        Assert.True(Hero.hurteffect.IsHurting);
        Game.Wait(0.2f);
        Assert.Equal(400, Hero.Hp);

        Hero.Reset();
        Game.Wait(2);
        Assert.Equal(400, Hero.Hp);
        // The reset must not leave the character in the invisible half of a blink.
        Assert.True(Hero.hurteffect.isShow);
    }

    [Fact]
    public void AnEnemyHurtsOnlyWhileItAttacksAndThrowsTheCharacterAway()
    {
        var enemy = World.Add(Scenes.EnemyParts.EnemyBody("enemy", id: 1, Vector2.One, touchRadius: 0.6f)).Get<Enemy>();
        enemy.Position = Hero.Position + new Vector3(0.5f, 0, 0);
        enemy.CloseAttack();
        (Hero.Shield, Hero.AttrData.DamageReduction) = (0, 0.25f);
        Game.Wait(0.2f);
        Assert.Equal(Hero.MaxHp, Hero.Hp);

        // A critical hit would come by chance and spoil the sum below, so its rate is set to 0.
        enemy.data.DoubleAttackRate = 0;
        enemy.OpenAttack();
        Game.Wait(0.2f);
        Assert.Equal((int)(enemy.data.Attack * 0.75f), Hero.MaxHp - Hero.Hp);
        // The enemy stands to the right, so being thrown away means going left.
        Assert.True(Hero.Position.X < -0.5f);
    }

    [Fact]
    public void TheShieldRecoversFromFourSecondsAfterAHit()
    {
        (Hero.Shield, Hero.MaxShield, Hero.ShieldRecover) = (100, 100, 20);
        // The hit leaves 40. Nothing returns for 3.95 seconds, 20 are back a second later, and
        // three more seconds would exceed the maximum, so the shield stops at 100.
        Hero.Hurt(60, Hero.Hull);
        Game.Wait(3.95f);
        Assert.Equal(40, Hero.Shield);
        Game.Wait(1);
        Assert.Equal(60, Hero.Shield, 0.01f);
        Game.Wait(3);
        Assert.Equal(100, Hero.Shield);
    }

    /// <summary>
    /// The limit itself does not count as low: 99 of 1000 brings the warning up, 100 does not.
    /// </summary>
    [Theory]
    [InlineData(99, false, true)]
    [InlineData(100, false, false)]
    [InlineData(99, true, false)]
    public void TheWarningShowsBelowATenthOfTheHealthUntilTheLevelIsWon(int hp, bool won, bool shown)
    {
        (Hero.Hp, Hero.MaxHp) = (hp, 1000);
        if (won)
        {
            // With all but one room counted as done, finishing this one wins the level.
            LevelManager.me.doneRoom = LevelManager.me.battleRoomNumber - 1;
            LevelManager.me.currentRoom.Done();
        }
        Game.Wait(1.5f);
        Assert.Equal(shown, Startup.me.BloodWarning.Active);
    }

    [Fact]
    public void PowerUpsHealBeyondFullAndKeepTheMagnetOnFromTheLastOne()
    {
        var rest = Hero.tempMagent.LocalScale;
        Touch("Item/item5");
        Assert.Equal(Hero.MaxHp + Hero.HpItem, Hero.Hp);

        // The second magnet comes 10 seconds after the first and has to last about 20 seconds
        // itself. If the first one's end still applied, the scale would be back at rest long
        // before the check.
        Touch("Item/item3");
        Game.Wait(10);
        Touch("Item/item3");
        Game.Wait(19.5f);
        Assert.NotEqual(rest, Hero.tempMagent.LocalScale);
        Game.Wait(1);
        Assert.Equal(rest, Hero.tempMagent.LocalScale);
    }

    [Fact]
    public void TheScreenBombHitsAnEnemyInTheFarthestCorner()
    {
        var enemy = World.Add(Scenes.EnemyParts.EnemyBody("enemy", id: 1, Vector2.One, touchRadius: 0.3f)).Get<Enemy>();
        enemy.Position = new(4, -8.5f, 0);
        Game.Step();
        Touch("Item/item4");
        Game.Wait(0.2f);
        Assert.False(enemy.IsAlive);
        Assert.False(Hero.screenBomb.Owner.Active);
    }

    [Fact]
    public void OverlappingShakesEndWithTheEarliestAndLeaveTheCameraAtRest()
    {
        var shake = ShakeScreen.me;
        shake.Shake(ShakeScreen.Big, ShakeScreen.Small);
        Game.Step();
        // The shake moves the camera by the full value on both axes, and the sign may be either.
        Assert.Equal(new Vector2(shake.BigValue), Vector2.Abs(shake.Position.XY()));

        shake.Shake(power: 4, ShakeScreen.Big);
        Assert.Equal(shake.BigValue, shake.Value);
        // The first shake is the short one. When its time is up, the longer second one must end
        // too, with the camera back in place.
        Game.Wait(shake.Smalltime);
        Assert.False(shake.IsShake);
        Assert.Equal(ShakeScreen.RestingPlace, shake.Position);
    }

    void Touch(string item)
    {
        GUtil.InstancePrefab(item, Hero.Centre);
        // Three steps are enough for the contact to be noticed and take effect.
        Game.Step(3);
    }
}

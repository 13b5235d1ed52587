/*
 * Runs level 1 for a second before each test, then checks what the player sees: the magazine and
 * tips of HeadPop, battle messages, hit numbers, labels and gauges. The tests drive the display
 * components directly and move the game clock to fixed moments, where they read positions, alpha
 * and active flags. Some repeat a showing, so that leftovers of the first use in a pooled or
 * reused object would be caught.
 */
namespace Kelvane.Tests;

public sealed class DisplayTests : GameTest
{
    public DisplayTests()
    {
        Game.StartLevel(1);
        Game.Wait(1);
    }

    static HeadPop Head => Startup.me.HeadPop;

    [Fact]
    public void TheMagazineShowsItsRoundsOrItsReload()
    {
        foreach (var (current, max, icons) in new[] { (4, 6, 4), (7, 30, 3), (9, 30, 3), (1, 30, 1), (0, 30, 0), (1, 1, 1) })
        {
            // 1.5 is past the end, and the arrow must stop at MaxX. Reload bar and magazine
            // exclude each other, so every pass of the loop switches over and back.
            Head.SetReloadPercent(1.5f);
            Assert.DoesNotContain(Head.FireNumberList, magazine => magazine.Active);
            Assert.Equal(Head.reloadBar.MaxX, Head.reloadBar.Arrow.LocalPosition.X);

            Head.SetBulletNumber(current, max);
            var shown = Assert.Single(Head.FireNumberList, magazine => magazine.Active).Get<FireNumber>();
            // Icons are coarser than the text: of 30 rounds, 7 and 9 both show 3 icons, 1 still
            // shows one and 0 none.
            Assert.Equal((icons, $"{current}"), (shown.BulletList.Count(icon => icon.Active), shown.font.Text));
            Assert.False(Head.reloadBar.Owner.Active);
        }
    }

    [Fact]
    public void PassingTipsLeaveAndNamedOnesStayUntilHidden()
    {
        var tips = Head.TipCotainer.Children;
        for (var showing = 0; showing < 2; showing++)
        {
            Head.Tip(HeadPop.BulletTip + 1, "");
            Head.Tip(HeadPop.PowerUpTip, "powerup");
            Game.Wait(0.95f);
            // In the second pass the powerup tip is already up; showing its name again must not
            // add another, so the count is still 2. The tip without a name goes between 0.95 and
            // 1.1 s.
            Assert.Equal(2, tips.Count);
            Game.Wait(0.15f);
            Assert.Single(tips);
        }

        Head.Hide("powerup");
        Game.Wait(0.6f);
        Assert.Empty(tips);

        Head.Tip(HeadPop.PowerUpTip, "powerup");
        Startup.me.RestartGame();
        Game.Step(3);
        Assert.Empty(tips);
    }

    [Fact]
    public void MessagesStackCloseUpAndAreDroppedWhenNoLineIsFree()
    {
        var list = Startup.me.BattleMsg;
        list.ShowMsg("first", Contant.CoinPath);
        Game.Wait(1);
        foreach (var text in new[] { "second", "third", "fourth", "dropped" })
            list.ShowMsgWithoutIcon(text);
        Assert.Equal([("first", 0), ("second", -52), ("third", -104), ("fourth", -156)], Lines());

        // After this the first message is 2.6 s old and gone, while the others are 1.6 s old and
        // have moved up one line.
        Game.Wait(1.6f);
        Assert.Equal([("second", 0), ("third", -52), ("fourth", -104)], Lines());
        Assert.NotNull(list.GetFreeMsgObj());

        IEnumerable<(string, int)> Lines() =>
            list.MoveMsgList.Select(line =>
                (line.Get<UI_BattleMsgItem>().contentText.Text, (int)MathF.Round(line.AnchoredPosition.Y)));
    }

    [Fact]
    public void AHitNumberShrinksRisesAndFadesOnEveryUse()
    {
        for (var use = 0; use < 2; use++)
        {
            var number = ObjectPool.me.InstancePrefab("hitfont/Font1", Vector3.Zero).Get<ImageFont>();
            number.SetText("-1234567890");
            Game.Wait(0.5f);
            Assert.Equal(0.5f, number.Owner.LocalScale.X);
            Assert.All(number.CharList, digit => Assert.Equal(1, digit.Alpha));
            Game.Wait(0.5f);
            Assert.Equal(0.5f, number.Position.Y, 0.02f);
            Assert.All(number.CharList, digit => Assert.InRange(digit.Alpha, 0.1f, 0.6f));
            Game.Wait(0.15f);
            Assert.False(number.Owner.Active);
        }
    }

    [Fact]
    public void AFollowingLabelStaysAboveItsTargetAndWhereItLastSawIt()
    {
        var target = World.Add(new SceneObject("target").With<BoxCollider>(box => box.Size = new(1, 2)));
        var label = new SceneObject("label").With<Popup>(popup => popup.target = target);
        Startup.me.UI_Gaming.Add(label);
        foreach (var (place, shown) in new (Vector3, bool)[] { (new(3, -4, 0), true), (new(-2, 5, 0), false) })
        {
            (target.Position, target.Active) = (place, shown);
            Game.Step(2);
            // The box is 2 high around y = -4, so its top is at -3. The second place must change
            // nothing, as the target is hidden there.
            Assert.InRange(Vector2.Distance(new(3, -3), label.Position.XY()), 0, 0.01f);
        }
    }

    [Fact]
    public void APoppedNumberHopsThenSwellsAndFades()
    {
        var number = Scenes.Kit.Label("number", 40, 200).With<Popup_num>(popup => popup.txt = "+5");
        Startup.me.UI_Gaming.Add(number);
        var label = number.Get<Label>();
        Game.Wait(0.2f);
        Assert.Equal(("+5", 30, 1), (label.Text, number.LocalPosition.Y, label.Alpha));
        Game.Wait(0.3f);
        // Compared exactly, so the hop and the fade must have landed on their end values after 0.5
        // s.
        Assert.Equal((40, 1.3f, 0), (number.LocalPosition.Y, number.LocalScale.X, label.Alpha));
    }

    [Fact]
    public void TheNumbersOfOneShotFanOutAndStayOnTheScreen()
    {
        var numbers = Enumerable.Range(0, 3).Select(_ => ObjectPool.me.InstancePrefab("hitfont/Font1", new(5, 0, 0))).ToArray();
        Game.Wait(0.5f);

        // The three start at the same point, so the gaps between them come from the fanning out.
        Assert.All(numbers.Zip(numbers[1..]), pair => Assert.True(pair.Second.Position.Y - pair.First.Position.Y > 0.4f));
        Assert.All(numbers, number => Assert.True(number.Position.X < Arena.WallX));
    }

    [Fact]
    public void TheGaugesFollowThePlayerAndBuildNoTextWhileNothingChanges()
    {
        (Player.me.Hp, Player.me.MaxHp) = (30, 400);
        (Player.me.Shield, Player.me.MaxShield, Player.me.ShieldRecover) = (12.5f, 50, 0);
        // With ShieldRecover at 0 the shield stays at 12.5, a quarter of 50.
        Game.Wait(0.2f);
        var display = Startup.me.UI_Gaming;
        Assert.Equal(("30 / 400", "12.5 / 50"), (TextOf<text_hp>(), TextOf<text_shiled>()));
        Assert.Equal((0.075f, 0.25f),
            (display.FindInChildren<image_hp>()!.img.Fill, display.FindInChildren<image_shield>()!.img.Fill));
        Assert.True(Startup.me.BloodWarning.ActiveInTree);

        var text = TextOf<text_hp>();
        Game.Wait(0.5f);
        // Same compares references: a text built again would be equal but a different object.
        Assert.Same(text, TextOf<text_hp>());

        string TextOf<T>() where T : Component => display.FindInChildren<T>()!.Get<Label>().Text;
    }
}

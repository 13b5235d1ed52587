namespace Kelvane.Tests;

public sealed class MessageTests : GameTest
{
    static (string Text, float Y)[] Shown =>
    [
        .. from line in Startup.me.ErrorInfo.TextList
           where line.Owner.ActiveInTree
           select (line.Text.Text, MathF.Round(line.Rect.AnchoredPosition.Y))
    ];

    [Fact]
    public void Messages_stack_up_and_the_rest_close_up_as_the_oldest_leaves()
    {
        Startup.ShowMessage("a");
        Game.Wait(1);
        Startup.ShowMessage("b");
        Startup.ShowMessage("c");
        Game.Wait(0.5f);
        Assert.Equal([("a", 0), ("b", -95), ("c", -190)], Shown);

        Game.Wait(1.25f);
        Assert.Equal([("a", 110), ("b", 0), ("c", -95)], Shown);
        Assert.Equal([0, 1, 1], Startup.me.ErrorInfo.TextList[..3].Select(line => line.Get<GroupAlpha>().Alpha));

        Game.Wait(1.5f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_message_is_dropped_until_a_line_has_quite_left()
    {
        foreach (var _ in Startup.me.ErrorInfo.TextList)
            Startup.ShowMessage("busy");
        Game.Wait(2.5f);
        Startup.ShowMessage("dropped");
        Game.Wait(0.6f);
        Startup.ShowMessage("shown");
        Game.Wait(0.5f);

        Assert.Equal([("shown", 0)], Shown);
        Assert.Contains("shown", Game.Screen());
    }

    [Fact]
    public void Space_shows_the_test_message_only_to_a_developer()
    {
        Game.PressKey(Key.Space);
        Game.Step();
        Assert.Empty(Shown);

        DeveloperKeys.Enabled = true;
        Game.PressKey(Key.Space);
        Assert.Single(Shown);
    }
}

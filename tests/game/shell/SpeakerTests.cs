namespace Kelvane.Tests;

public sealed class PhoneSpeakerTests() : SpeakerTests(1080, 1920);

public sealed class TabletSpeakerTests() : SpeakerTests(1536, 2048);

/// <summary>Where a story's portrait and its name plate stand, on a screen of some shape.</summary>
public abstract class SpeakerTests(int width, int height) : GameTest(new(Width: width, Height: height))
{
    /// <summary>Pip speaks from the left, Olo and Granny from the right.</summary>
    const int BackRoom = 3;

    [Fact]
    public void The_name_plate_stands_on_the_side_of_the_portrait_that_speaks()
    {
        Game.EnterTown();
        var story = ConversationController.me;
        var stage = story.ImgDialog.Get<SpeakerStage>();
        var rows = new List<(string Name, int Portrait, int Plate)>();
        story.PlayStory(BackRoom);
        Game.FollowStory(() =>
        {
            if (!stage.NamePlate.Owner.ActiveInTree)
                return;
            var middle = story.ImgDialog.Rect.WorldBounds.Centre.X;
            int SideOf(UiRect rect) => Math.Sign(rect.WorldBounds.Centre.X - middle);
            rows.Add((stage.Name.Text, SideOf(stage.Picture.Rect), SideOf(stage.NamePlate)));
        });

        Assert.Contains(rows, row => row.Portrait < 0);
        Assert.Contains(rows, row => row.Portrait > 0);
        Assert.All(rows, row => Assert.Equal((row.Name, row.Portrait), (row.Name, row.Plate)));
    }
}

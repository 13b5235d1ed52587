namespace Kelvane;

/// <summary>Stages an image row: a portrait stands to one side with a name plate, an illustration in the middle.</summary>
public sealed class SpeakerStage : Behaviour
{
    const float PortraitX = 240, PlateX = 250;
    const float PortraitScale = 1.5f;

    /// <summary>How far a portrait sinks behind the speech panel, and how far an illustration floats above it.</summary>
    const float PortraitY = -36, IllustrationY = 70;

    /// <summary>Where an illustration that fills the screen stands: just under the screen's lower edge.</summary>
    const float FullScreenY = -520;

    /// <summary>Carries the picture by the middle of its lower edge.</summary>
    public UiRect Stand = null!;
    public Image Picture = null!, Glow = null!;
    public UiRect NamePlate = null!;
    public Label Name = null!;

    public void Present(string picturePath)
    {
        var speaker = Array.Find(Speaker.Cast, member => member.Portrait == picturePath);
        NamePlate.Owner.Active = Glow.Owner.Active = speaker is not null;
        if (speaker is null)
        {
            var y = Picture.Rect.Size.Y > Canvas.DesignSize.Y ? FullScreenY : IllustrationY;
            (Stand.AnchoredPosition, Stand.Owner.LocalScale) = (new(0, y), Vector3.One);
            return;
        }

        // Portraits are drawn facing left.
        var side = speaker.IsHero ? -1 : 1;
        Stand.AnchoredPosition = new(side * PortraitX, PortraitY);
        Stand.Owner.LocalScale = new(side * PortraitScale, PortraitScale, 1);
        // The plate stands under the portrait, so that it reads as the name of who speaks.
        NamePlate.AnchoredPosition = NamePlate.AnchoredPosition with { X = side * PlateX };
        Name.Text = GUtil.GetLanguageString(speaker.NameId);
        Name.Colour = Colour.Hex(speaker.Rgb);
        Glow.Colour = Name.Colour.WithAlpha(0.45f);
    }
}

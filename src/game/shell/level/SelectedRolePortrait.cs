namespace Kelvane;

/// <summary>Shows the portrait of the role that is being played.</summary>
public sealed class SelectedRolePortrait : Behaviour
{
    protected override void OnEnable() => Get<Image>().Sprite = Resources.Sprite(Pictures.Portrait(PlayerData.me.SelectActorId));
}

namespace Lumeric.MetaGame.Ads;

/// <summary>The policy has shown or hidden the banner.</summary>
public sealed record PlovexOnUpdateBannerStateSignal(bool IsActive);

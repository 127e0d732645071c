namespace Velmora.Engine.Platform.Social;

/// <summary>The local account the social-network stand-in logs in as (a settings entry).</summary>
public sealed record SocialProfile(string Id, string FirstName, string LastName, string PictureAddress);

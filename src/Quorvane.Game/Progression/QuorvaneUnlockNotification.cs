namespace Quorvane.Game;

/// <summary>One room, entity or achievement that has just been unlocked.</summary>
public readonly record struct QuorvaneUnlockNotification(QuorvaneUnlockContentType ContentType, string ContentId);

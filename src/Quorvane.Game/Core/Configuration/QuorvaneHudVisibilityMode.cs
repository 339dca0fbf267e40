namespace Quorvane.Game;

/// <summary>When the HUD shows the count of keys.</summary>
public enum QuorvaneHudVisibilityMode
{
    Always,
    AfterFirstKeyOrDoorInteraction,
    Never,
}

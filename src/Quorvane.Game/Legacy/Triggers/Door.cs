namespace Quorvane.Game;

/// <summary>Marks one of the earlier doors. The interaction ray works its animator directly.</summary>
public sealed class Door : Component
{
    public Animator? animator;
    public bool isOpen;
}

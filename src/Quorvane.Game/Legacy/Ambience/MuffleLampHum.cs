namespace Quorvane.Game;

/// <summary>Lets the lamps be heard only from inside the volume.</summary>
public sealed class MuffleLampHum : PlayerTrigger
{
    public SoundSource?[] lampSource = [];

    protected override void OnStarted() => SetHum(false);

    protected override void OnPlayerEntered() => SetHum(true);

    protected override void OnPlayerLeft() => SetHum(false);

    private void SetHum(bool audible)
    {
        foreach (SoundSource? lamp in lampSource)
            lamp.IfAlive()?.Enabled = audible;
    }
}

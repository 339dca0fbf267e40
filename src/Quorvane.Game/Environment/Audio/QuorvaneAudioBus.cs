namespace Quorvane.Game;

/// <summary>The families of sound, each with its mixer group and its voice priority.</summary>
public enum QuorvaneAudioBus
{
    Master,
    Ambience,
    Sfx,
    Ui,
    Entities,
    Stingers,
}

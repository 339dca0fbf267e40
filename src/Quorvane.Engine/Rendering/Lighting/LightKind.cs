namespace Quorvane.Engine;

public enum LightKind
{
    /// <summary>Shines all round, most of all up and down. In a <see cref="LightMap"/> it stays put and walls stop it.</summary>
    Lamp,

    /// <summary>A cone along +z. Only the one nearest to the camera is drawn.</summary>
    Spot,

    /// <summary>Parallel light along +z, when it is <see cref="Atmosphere.Sun"/>.</summary>
    Sun,
}

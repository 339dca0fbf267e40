namespace Quorvane.Engine;

/// <summary>Shakes the picture of the camera on or below its object. Nothing is moved, so aim is not disturbed.</summary>
public sealed class CameraShake : Component
{
    private float startedAt;
    private float size;
    private float speed;
    private float fadeIn;
    private float fadeOut;

    /// <summary>The turn that is added to the view now.</summary>
    public Quaternion Offset
    {
        get
        {
            float age = Clock.Now - startedAt;
            float strength = age < fadeIn ? age / fadeIn : Maths.Fraction(fadeIn + fadeOut, fadeIn, age);
            float Sway(int axis) => size * strength * (Noise.Smooth(age * speed, 0.5f, axis) - 0.5f);
            return Rotations.FromAngles(Sway(0), Sway(1), Sway(2));
        }
    }

    /// <param name="magnitude">The width of the swing in degrees.</param>
    /// <param name="roughness">Swings a second.</param>
    /// <param name="fadeInSeconds">Game seconds to full strength.</param>
    /// <param name="fadeOutSeconds">Game seconds from there to rest.</param>
    public void Shake(float magnitude, float roughness, float fadeInSeconds, float fadeOutSeconds) =>
        (startedAt, size, speed, fadeIn, fadeOut) = (Clock.Now, magnitude, roughness, fadeInSeconds, fadeOutSeconds);
}

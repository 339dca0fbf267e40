namespace Quorvane.Game;

/// <summary>An angle in degrees that follows a target the shorter way round, like a critically damped spring.</summary>
internal struct DampedAngle(float degrees)
{
    private float velocity;

    public float Degrees { get; private set; } = degrees;

    /// <param name="smoothTime">About the seconds that it takes to arrive.</param>
    /// <param name="maxSpeed">Degrees a second.</param>
    public void Follow(float target, float smoothTime, float maxSpeed, float seconds)
    {
        float reach = maxSpeed * smoothTime;
        float behind = Math.Clamp(Maths.SignedAngle(Degrees - target), -reach, reach);
        float stiffness = 2f / smoothTime;
        float decay = MathF.Exp(-stiffness * seconds);
        float push = (velocity + stiffness * behind) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        Degrees += (behind + push) * decay - behind;
    }
}

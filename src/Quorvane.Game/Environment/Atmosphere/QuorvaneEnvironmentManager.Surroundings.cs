/*
 * Takes snapshots of the fog, ambient light and sun, and writes blends between them back to the
 * global atmosphere. BlendTo in the manager captures a start once for each transition and calls
 * BlendSurroundings at each step with the same start and a growing t. Each part is skipped unless
 * the profile overrides it or there is no profile, in which case the target is the original
 * snapshot. The snapshots are immutable, so no step builds on the result of the one before.
 */
namespace Quorvane.Game;

// Fog, ambient light and sun. What a profile does not override stays as the last room left it.
public sealed partial class QuorvaneEnvironmentManager
{
    /// <summary>
    /// Reads the live values rather than the last profile's, so a transition that interrupts
    /// another begins from what is on screen.
    /// </summary>
    private Surroundings CaptureSurroundings() => new(
        FogSnapshot.Capture(), AmbientLightSnapshot.Capture(),
        DirectionalLightSnapshot.Capture(globalDirectionalLight.IfAlive()));

    /// <summary>Without a profile, everything returns to what the scene began with.</summary>
    private void BlendSurroundings(in Surroundings start, QuorvaneEnvironmentProfile? target, float t)
    {
        if (target is null or { OverrideRenderSettingsFog: true })
            start.Fog.BlendTo(target is null ? original.Fog : start.Fog.With(target), t);
        if (target is null or { OverrideAmbientLight: true })
            start.Ambient.BlendTo(target is null ? original.Ambient : start.Ambient.With(target), t);
        // The "or" belongs to the pattern, so the check for a living light holds for both cases,
        // with a profile and without.
        if (target is null or { OverrideDirectionalLight: true } && globalDirectionalLight.IsAlive())
            start.Sun.BlendTo(target is null ? original.Sun : DirectionalLightSnapshot.Of(target), t, globalDirectionalLight);
    }

    private readonly record struct Surroundings(FogSnapshot Fog, AmbientLightSnapshot Ambient, DirectionalLightSnapshot Sun);

    private readonly record struct FogSnapshot(
        bool Enabled, FogMode Mode, Colour Color, float Density, float StartDistance, float EndDistance)
    {
        public static FogSnapshot Capture() => new(
            Atmosphere.FogEnabled, Atmosphere.FogMode, Atmosphere.FogColour, Atmosphere.FogDensity, Atmosphere.FogStart,
            Atmosphere.FogEnd);

        /// <summary>
        /// Takes from the profile only the numbers that its fog mode uses, and keeps the rest of
        /// this snapshot. For a linear target a density of 0.015 stays 0.015 while the two
        /// distances move; for the other modes the distances stay and the density moves.
        /// </summary>
        public FogSnapshot With(QuorvaneEnvironmentProfile profile)
        {
            bool linear = profile.RenderSettingsFogMode == FogMode.Linear;
            return new FogSnapshot(
                profile.RenderSettingsFogEnabled, profile.RenderSettingsFogMode, profile.RenderSettingsFogColor,
                linear ? Density : profile.RenderSettingsFogDensity,
                linear ? profile.RenderSettingsFogStartDistance : StartDistance,
                linear ? profile.RenderSettingsFogEndDistance : EndDistance);
        }

        public void BlendTo(in FogSnapshot target, float t)
        {
            // A switch and a mode have no halfway state, so both change at the first step, and
            // only the colour and the numbers are blended.
            Atmosphere.FogEnabled = target.Enabled;
            Atmosphere.FogMode = target.Mode;
            Atmosphere.FogColour = Colour.Blend(Color, target.Color, t);
            Atmosphere.FogDensity = Maths.Blend(Density, target.Density, t);
            Atmosphere.FogStart = Maths.Blend(StartDistance, target.StartDistance, t);
            Atmosphere.FogEnd = Maths.Blend(EndDistance, target.EndDistance, t);
        }
    }

    private readonly record struct AmbientLightSnapshot(
        AmbientMode Mode, Colour LightColor, Colour SkyColor, Colour EquatorColor, Colour GroundColor, float Intensity)
    {
        public static AmbientLightSnapshot Capture() => new(
            Atmosphere.AmbientMode, Atmosphere.AmbientColour, Atmosphere.AmbientSky, Atmosphere.AmbientEquator,
            Atmosphere.AmbientGround, Atmosphere.AmbientIntensity);

        /// <summary>
        /// A profile has one ambient colour, so the mode becomes flat; sky, equator, ground and
        /// intensity keep their starting values, and blending them changes nothing.
        /// </summary>
        public AmbientLightSnapshot With(QuorvaneEnvironmentProfile profile) =>
            this with { Mode = AmbientMode.Flat, LightColor = profile.AmbientLightColor };

        public void BlendTo(in AmbientLightSnapshot target, float t)
        {
            Atmosphere.AmbientMode = target.Mode;
            Atmosphere.AmbientColour = Colour.Blend(LightColor, target.LightColor, t);
            Atmosphere.AmbientSky = Colour.Blend(SkyColor, target.SkyColor, t);
            Atmosphere.AmbientEquator = Colour.Blend(EquatorColor, target.EquatorColor, t);
            Atmosphere.AmbientGround = Colour.Blend(GroundColor, target.GroundColor, t);
            Atmosphere.AmbientIntensity = Maths.Blend(Intensity, target.Intensity, t);
        }
    }

    private readonly record struct DirectionalLightSnapshot(float Intensity, Colour Color)
    {
        public static DirectionalLightSnapshot Capture(Light? sun) => sun is null ? default : new(sun.Intensity, sun.Colour);

        /// <summary>
        /// Needs no starting snapshot, unlike the other two, because a profile gives both of the
        /// sun's values.
        /// </summary>
        public static DirectionalLightSnapshot Of(QuorvaneEnvironmentProfile profile) =>
            new(profile.DirectionalLightIntensity, profile.DirectionalLightColor);

        /// <summary>
        /// The caller must pass a living light, as none is looked for here.
        /// </summary>
        public void BlendTo(in DirectionalLightSnapshot target, float t, Light sun)
        {
            sun.Intensity = Maths.Blend(Intensity, target.Intensity, t);
            sun.Colour = Colour.Blend(Color, target.Color, t);
        }
    }
}

using static Quorvane.Content.Motions;

namespace Quorvane.Content;

/// <summary>Places and creatures of the game as mere scenery behind a menu.</summary>
internal static class Backdrop
{
    /// <summary>Sets a place up in its own air, and returns the camera, which stands at one of the place's viewpoints.</summary>
    public static SceneObject Show(SceneObject scene, Template place, Mood air, string viewpoint)
    {
        (Atmosphere.FogColour, Atmosphere.FogDensity, Atmosphere.AmbientColour) = (air.Fog, air.FogDensity, air.Ambient);
        Viewpoint view = Add(scene, place).FindAllBelow<Viewpoint>().First(each => each.Name == viewpoint);

        SceneObject camera = scene.AddChild("Camera");
        camera.Place(view.Owner.Position, view.Owner.Rotation);
        camera.Add(new Camera { FieldOfView = view.FieldOfView });
        camera.Add(new SoundListener());
        camera.Add(new PostVolume { Profile = new PostProfile(place.Name) { Grade = air.Grade } });
        return camera;
    }

    /// <summary>Builds a template without its rules, its sounds and all that there is to walk on or into.</summary>
    public static SceneObject Add(SceneObject scene, Template template)
    {
        SceneObject copy = template.Build(scene);
        foreach (Component component in copy.FindAllBelow<Component>())
        {
            if (component is QuorvaneComponent or Collider or NavigationSurface or SoundSource)
                component.Destroy();
        }
        return copy;
    }

    /// <summary>Lets a camera creep forward and back and look about, as if held by somebody who has stopped to listen.</summary>
    public static void Drift(this SceneObject camera, float metres, float degrees)
    {
        Vector3 ahead = camera.Forward.Flat().Normalized() * metres;
        AnimationState drift = new AnimationState("Drift", 64f, loops: true)
            .Move(camera, time => ahead * (0.5f - 0.5f * CrestedWave(time)) + Vectors.Up * 0.012f * Wave(time, 13))
            .Turn(camera, time => new Vector3(0.5f * Wave(time, 7), degrees * Wave(time, 2), 0.6f * Wave(time, 5)));
        camera.Add(new Animator { States = [drift], UsesRealTime = true });
    }
}

using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>Loads a frame with a creature close ahead, the torch and the static, without the rules noticing any of it.</summary>
internal sealed class WorstCase
{
    private SceneObject? creature;

    /// <summary>Call between the step and the drawing.</summary>
    public void Show()
    {
        SceneObject eye = Camera.Main!.Owner;
        if (!creature.IsAlive())
        {
            creature = Watchman.Template.Build();
            foreach (Component component in creature.FindAllBelow<Component>().Where(component => component is not Renderer))
                component.Destroy();
            Scene.Add(creature);
            creature.AddChild("Torch").Add(new Light { Kind = LightKind.Spot, Range = 22f });
        }

        Vector3 ahead = eye.Forward.Flat().Normalized();
        creature.Place(eye.Position + ahead * 3f - Vectors.Up * Player.EyeHeight, Rotations.Facing(-ahead));
        creature.Children[^1].Place(eye.Position, eye.Rotation);
        Scene.FindNamed("QuorvaneStaticOverlay")!.Get<ImageWidget>()!.Colour = Colour.White with { A = 0.3f };
    }
}

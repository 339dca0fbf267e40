using System.Reflection;

namespace Quorvane.Content.Tests;

/// <summary>Every component of every shipped scene, room and creature, looked through field by field.</summary>
public sealed class WiringTests : IDisposable
{
    /// <summary>
    /// What has to be authored. Managers and the like are left out, since a component looks those up by itself.
    /// </summary>
    private static readonly Type[] AuthoredKinds =
        [typeof(Asset), typeof(SoundSource), typeof(Visual), typeof(Control), typeof(Animator)];

    /// <summary>The endings of "Component.field" that may stay empty.</summary>
    private static readonly string[] Optional =
    [
        "Override",

        // Found by name in the mixer, taken up as an entity is spawned, or made by the component itself.
        "MixerGroup", "Entity.animator", "Entity.profile", "Prompt.dimOverlay",

        // Only the night road has such doors, and it alone has no such slider.
        "MouseLook.door1", "MouseLook.door2", "cameraSensitivitySlider", "cameraSensitivityValueText",
    ];

    private readonly WindowlessHost host = new(QuorvaneGame.Create(manualSeed: 1));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_reference_is_set_and_every_text_has_words_in_every_language()
    {
        SortedSet<string> faults = [];
        foreach (Template scene in QuorvaneGame.Create().Scenes)
        {
            host.Open(scene.Name);
            if (scene.Name == SceneNames.Game)
                SpawnWhatRunsAreMadeOf();
            host.Run(0.5f);
            faults.UnionWith(Scene.FindAll<Component>(includeInactive: true).SelectMany(Faults));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(host.Problems);
    }

    private static void SpawnWhatRunsAreMadeOf()
    {
        SceneObject store = Scene.Create("Store");
        store.Active = false;
        Template[] templates =
        [
            .. Rooms.Sides.Select(room => room.Template), .. WallDrawings.Templates,
            Watchman.Template, Drawll.Template, DarkOne.Template, Pickups.Key, Pickups.Battery,
        ];
        foreach (Template template in templates)
            template.Spawn(store);
    }

    private static IEnumerable<string> Faults(Component component)
    {
        foreach (FieldInfo field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string name = $"{field.DeclaringType!.Name}.{field.Name}";
            switch (field.GetValue(component))
            {
                case null when AuthoredKinds.Any(field.FieldType.IsAssignableTo) && !IsOptional(name):
                    yield return $"{name} is not set in {Scene.Name}.";
                    break;
                case IEnumerable<EngineObject?> references when references.Contains(null):
                    yield return $"{name} has a gap in {Scene.Name}.";
                    break;
                case LocalizedString { IsEmpty: false } text when !Languages.All.All(locale => HasWords(locale, text)):
                    yield return $"{name} names {text.Key}, which lacks a translation.";
                    break;
            }
        }
    }

    private static bool IsOptional(string name) => Optional.Any(ending => name.EndsWith(ending, StringComparison.Ordinal));

    private static bool HasWords(Locale locale, LocalizedString text) => locale.Tables[text.Table].ContainsKey(text.Key);
}

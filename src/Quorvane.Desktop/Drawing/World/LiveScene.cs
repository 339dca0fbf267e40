namespace Quorvane.Desktop;

/// <summary>Watches the loaded scene, and has its rooms baked and its textures painted before they are shown.</summary>
internal sealed class LiveScene(GpuAssets assets)
{
    private const int FramesBetweenSurveys = 20;

    private readonly Dictionary<LightMap, LitRoom> rooms = [];
    private readonly List<LightMap> maps = [];
    private readonly List<Renderer> renderers = [];
    private int framesToSurvey;

    public Stage Stage { get; } = new();

    public void Update()
    {
        Stage.Rooms.Clear();
        Stage.Lights.Clear();
        Stage.Sun = Atmosphere.Sun;
        Scene.Collect(Stage.Lights);

        // What is shown is started first, and so is baked first.
        Discover(includeInactive: false);
        Discover(includeInactive: true);
        if (--framesToSurvey <= 0)
            Survey();

        bool uploaded = false;
        foreach ((LightMap map, LitRoom room) in rooms)
        {
            if (!map.IsAlive())
            {
                rooms.Remove(map);
                room.Dispose();
            }
            else if (map.IsRunning)
            {
                room.Upload();
                Stage.Rooms.Add(room);
            }
            else if (room.AwaitsUpload && !uploaded)
            {
                room.Upload();
                uploaded = true;
            }
        }
        assets.UploadSome();
    }

    /// <summary>Asks for the textures of every renderer, hidden ones included.</summary>
    public void Survey()
    {
        framesToSurvey = FramesBetweenSurveys;
        Scene.Collect(renderers, includeInactive: true);
        foreach (Renderer renderer in renderers)
            assets.Prepare(renderer);
        renderers.Clear();
    }

    private void Discover(bool includeInactive)
    {
        Scene.Collect(maps, includeInactive);
        foreach (LightMap map in maps)
        {
            if (rooms.ContainsKey(map))
                continue;
            rooms[map] = new LitRoom(map);
            framesToSurvey = 0;
        }
        maps.Clear();
    }
}

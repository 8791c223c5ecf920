/*
 * Builds a venue's floor models once, keyed by the floor number in each model's name, and then
 * switches between them. The constructor fills the dictionary that the public methods work on, and
 * registered models stay hidden until ShowFloor turns one on. PlaceAgain refits hidden floors too,
 * so a later switch needs no fitting of its own.
 */
using System.Globalization;

namespace Game.World;

/// <summary>The premade floors of a venue, of which the player's is shown.</summary>
public sealed class WorldPrefabsCollaborator
{
    private const string NamePrefix = "worldPrefab_";

    private readonly Dictionary<int, World3DPrefab> floorsPrefab = [];

    public WorldPrefabsCollaborator(AccessibleGO world3D)
    {
        foreach (var model in PrefabFactory.InstantiateAllGO("world3d", world3D))
        {
            // The name without its prefix is read up to the first bracket, so
            // "worldprefab_2(Clone)" gives floor 2 and "worldPrefab_-1" gives -1; a name without a
            // whole number there gives null.
            if (FloorOf(model.name) is { } floor)
            {
                Register(floor, model);
            }
            else
            {
                Log.Warning($"Not valid world3d prefab name in folder: {model.name}");
                model.Destroy();
            }
        }
    }

    public void ShowFloor(int floorIndex)
    {
        // A missing floor is only logged: the loop below then matches no model and hides them all.
        if (!floorsPrefab.ContainsKey(floorIndex))
        {
            Log.Info($"World3D prefab not found for floor {floorIndex}");
        }

        foreach (var (floor, model) in floorsPrefab)
        {
            model.Go.SetActive(floor == floorIndex);
        }
    }

    /// <summary>Fits every floor onto the map again, after the world's origin has moved.</summary>
    public void PlaceAgain()
    {
        foreach (var model in floorsPrefab.Values)
        {
            model.Fit();
        }
    }

    /// <summary>While the experience has no missions, stands a demo marker on each prepared spot.</summary>
    public void InitializeFakeMissions(Action ShowComingSoonPopup)
    {
        var allSpots = floorsPrefab.Values.Select(model => model.Go.FindDirectChild("fake_missions"));
        // OfType drops the nulls of floors that have no such child.
        foreach (var spots in allSpots.OfType<AccessibleGO>())
        {
            // The placeholder meshes are switched off even when there are missions; only the demo
            // markers depend on that count.
            spots.Children().ForEach(spot => spot.GetComponent<MeshRenderer>()?.Enabled = false);
            if (Ambrivo.model.MapMissions.Count == 0)
            {
                spots.Children().ForEach(spot => DemoMarkerOn(spot).OnPressed.Add(ShowComingSoonPopup));
                spots.SetActive(true);
            }
        }
    }

    // A bundle knows its files by their lower-case names.
    private static int? FloorOf(string name) =>
        name.StartsWith(NamePrefix, StringComparison.OrdinalIgnoreCase)
        && int.TryParse(name[NamePrefix.Length..].Split('(')[0], CultureInfo.InvariantCulture, out var floor)
            ? floor
            : null;

    private static Point3D DemoMarkerOn(AccessibleGO spot)
    {
        var root = PrefabFactory.InstantiateGO("map3d/demo_mission_3D", spot);
        root.SceneNode.LocalScale *= Ambrivo.model.config.scaleConfig.missionScaleFactor;
        var marker = new Point3D(root, missionID: null);
        marker.Root.SetActive(true);
        marker.Go.SetActive(true);
        return marker;
    }

    private void Register(int floor, AccessibleGO model)
    {
        // The constructor throws before the assignment, so a model that can't be fitted leaves no
        // entry and is destroyed, while the other floors still load.
        try
        {
            floorsPrefab[floor] = new World3DPrefab(model);
            model.SetActive(false);
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.Message);
            model.Destroy();
        }
    }
}

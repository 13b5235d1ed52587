namespace Kelvane;

// Making, finding and placing scene objects.
public static partial class GUtil
{
    const int OffScreen = 5000;

    /// <summary>An instance far off the screen, to be moved into place afterwards.</summary>
    public static SceneObject? InstancePrefab(string path) => InstancePrefab(path, new Vector3(OffScreen + Rng.Range(5, 100)));

    public static SceneObject? InstancePrefab(string path, Vector3 position) =>
        InstancePrefab(path, position, Quaternion.Identity);

    public static SceneObject? InstancePrefab(string path, Vector3 position, Quaternion rotation) =>
        Resources.Template(path)?.Instantiate(position, rotation);

    public static T? InstancePrefab<T>(string path, string name, SceneObject? parent, Vector3 position) where T : class
    {
        Log.Info(path);
        if (Resources.TryTemplate(path)?.Instantiate() is not { } obj)
        {
            Log.Info("null");
            return null;
        }

        obj.SetParent(parent);
        (obj.Position, obj.Name) = (position, name);
        return obj.TryGet<T>(out var component) ? component : null;
    }

    /// <summary>A new object that carries nothing but a new <typeparamref name="T"/>.</summary>
    public static T InstanceBehaviour<T>(string name, SceneObject? parent = null, Vector3 position = default)
        where T : Component, new()
    {
        var obj = World.Add(new SceneObject(name) { Position = position });
        obj.SetParent(parent);
        return obj.AddComponent<T>();
    }

    public static T GetSingletonComponent<T>(SceneObject obj) where T : Component, new() =>
        obj.TryGet<T>(out var component) ? component : obj.AddComponent<T>();

    public static void AddNoRepeatComponent<T>(SceneObject obj) where T : Component, new() => GetSingletonComponent<T>(obj);

    public static void ShowGameObject(SceneObject? obj) => SetActive(obj, true);

    public static void HideGameObject(SceneObject? obj) => SetActive(obj, false);

    /// <summary>The first descendant of that name, depth first: a match deep in one child wins over a later child.</summary>
    public static SceneObject? FindGameObjectInChildren(string name, SceneObject? parent) =>
        parent?.Subtree().Skip(1).FirstOrDefault(obj => obj.Name == name);

    public static List<SceneObject> GetAllChild(SceneObject parent) => [.. parent.Children];

    public static void GetAllChildRecursive(SceneObject parent, List<SceneObject> list) =>
        list.AddRange(parent.Subtree().Skip(1));

    /// <summary>The point on the canvas that the player sees over a point of the world.</summary>
    public static Vector3 GetUguiWorldPostion(Camera worldCamera, Vector3 point, Camera uiCamera, UiRect canvas) =>
        uiCamera.ScreenToWorld(worldCamera.WorldToScreen(point)) with { Z = canvas.Position.Z };

    /// <summary>The nearest <typeparamref name="T"/> that has a collider under a point of the screen.</summary>
    public static T? GetRayCast<T>(Vector2 screenPoint, out RayHit hit, Camera camera, float distance) where T : class
    {
        var ray = new Ray(camera.ScreenToWorld(screenPoint) with { Z = camera.Position.Z }, camera.Owner.Forward);
        hit = Physics.RaycastAll(ray, distance).Find(candidate => candidate.Collider.Owner.Has<T>());
        return hit.Collider?.Get<T>();
    }

    public static List<T> GetRayCastAll<T>(Ray ray, float distance) where T : class =>
        [.. Physics.RaycastAll(ray, distance).Where(hit => hit.Collider.Owner.Has<T>()).Select(hit => hit.Collider.Get<T>())];

    static void SetActive(SceneObject? obj, bool active)
    {
        if (obj.Exists())
            obj.Active = active;
    }
}

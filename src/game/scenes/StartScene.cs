namespace Kelvane.Scenes;

/// <summary>The first scene, whose objects live for the whole run.</summary>
sealed class StartScene : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.Start, Build);

    static IEnumerable<SceneObject> Build() =>
        [new SceneObject("MainCamera").With<Camera>(camera => camera.Background = Colour.Hex(0x12102b))];
}

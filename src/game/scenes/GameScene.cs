namespace Kelvane.Scenes;

/// <summary>The town and the stage of a level; both are made afresh after every level.</summary>
sealed class GameScene : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.Game, Build);

    static IEnumerable<SceneObject> Build() =>
    [
        LevelStage.Build(),
    ];
}

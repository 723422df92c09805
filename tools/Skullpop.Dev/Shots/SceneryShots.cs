/*
 * Field builds a scene from a camera, one scenery, optional overlays and three enemies, in a new
 * game each time, so nothing carries over between pictures. It returns the camera, which callers
 * move to frame another part of the field. Postcards does without Field and leaves its single
 * picture to ShotsCommand.
 */
namespace Skullpop.Dev;

/// <summary>Every scenery with a few enemies for scale, the field's overlays, and the postcards.</summary>
static class SceneryShots
{
    const float FarEnd = 11;

    static readonly (string Template, Vector2 Feet)[] Extras =
    [
        ("Enermy 00_01 Girl", new(1.6f, -0.7f)),
        ("Enermy 00_00 Man", new(3.2f, -1.6f)),
        ("Enermy 00_02 Dog", new(0.4f, -2.4f)),
    ];

    [Shot("scenery")]
    static void Sceneries(Shoot shoot)
    {
        foreach (var name in Scenery.Names)
        {
            var camera = Field(shoot, name);
            shoot.Snap(name);
            camera.Node.X = FarEnd;
            shoot.Snap($"{name}-end");
        }
    }

    [Shot("scenery-field")]
    static void Overlays(Shoot shoot)
    {
        var map = Scenery.NameOfMap(101);
        Field(shoot, map, FieldArt.Night());
        shoot.Snap("night");
        Field(shoot, map, FieldArt.Mist());
        shoot.Snap("mist");
        var fog = new Node("Fog").Scaled(FieldArt.FogWallParentScale).With(FieldArt.FogWall(left: false).At(0.6f, 0).Faded(0.8f));
        // The camera moves to 5 to bring the gate at 7 and the fence at 8.3 towards the middle of
        // the view.
        Field(shoot, map, fog, FieldArt.SideFence(left: false).At(8.3f, 0), FieldArt.WaveGate().At(7, -1.5f)).Node.X = 5;
        shoot.Snap("gate");
    }

    [Shot("scenery-postcards")]
    static void Postcards(Shoot shoot)
    {
        var sheet = new Node("Postcards");
        shoot.Loaded(null).Show(sheet);
        // Six cards to a row, 220 apart and centred on zero: card 0 stands at (-550, 240), card 5
        // at (550, 240) and card 7 at (-330, 0).
        foreach (var (i, name) in Scenery.Names.Index())
            sheet.Add(Scenery.Postcard(name, 210, 230, cornerRadius: 12).At(i % 6 * 220 - 550, 240 - i / 6 * 240));
    }

    /// <summary>
    /// The additions join the scene after the scenery and before the enemies.
    /// </summary>
    static Camera Field(Shoot shoot, string name, params Node[] additions)
    {
        const string scene = "Scenery";
        var game = shoot.Loaded(null);
        var camera = new Camera();
        Scenes.Register(scene, root =>
        {
            root.Add(camera, Scenery.Create(name)).Add(additions);
            foreach (var (template, feet) in Extras)
                root.Add(EnemyFigure.Create(template).At(feet));
        });
        Scenes.Load(scene);
        game.Step();
        return camera;
    }
}

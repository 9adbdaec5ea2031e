using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// The tools' own scenes and their bare unit, made in code for scripts that need a plain field: rows by day or night,
/// a pool, six rows. Content of the same name takes their place.
/// </summary>
public static class ToolScenes
{
    public const string Dummy = "test_dummy";

    public const float RowSpacing = 2.5f;
    public const float FirstRowCentre = 5f;
    public const float RowHalfHeight = 1f;
    public const float LawnLeft = -11.25f;
    public const float LawnRight = 11.25f;
    public const float LoseLineFrom = -15f;
    public const float LoseLineTo = -19f;
    public const float BoundaryX = 24f;
    public const float BoundaryTop = 20f;
    public const float BoundaryBottom = -16f;

    public static readonly FieldShape Field = new("test_field", 5, false, []);
    public static readonly FieldShape NightField = new("test_night", 5, true, []);
    public static readonly FieldShape Pool = new("test_pool", 5, false, [3, 4]);
    public static readonly FieldShape SixRows = new("test_six", 6, false, []);

    public static float RowCentre(int row) => FirstRowCentre - (row - 1) * RowSpacing;

    /// <summary>Adds what the content does not already hold.</summary>
    public static void Register(ContentLibrary library)
    {
        foreach (var shape in (FieldShape[])[Field, NightField, Pool, SixRows])
        {
            if (!library.HasScene(shape.Name))
                library.AddScene(shape.Name, scene => Build(scene, shape));
        }
        if (!library.TryTemplate(Dummy, out _))
            library.Add(DummyTemplate());
    }

    /// <summary>A bare unit: a 1 x 1 box standing on its feet, and nothing else.</summary>
    public static Template DummyTemplate()
    {
        var root = new SceneObject(Dummy);
        PhysicsHooks.AddTrigger(root, new Vector2(0f, 0.5f), Vector2.One);
        return new Template(Dummy, root);
    }

    public static void Build(Scene scene, FieldShape shape)
    {
        scene.Runtime.Clock.GameSpeed = 1f;

        var camera = scene.Create("摄像机");
        var lens = camera.Add<Camera>();
        if (shape.Rows > 5)
        {
            camera.Position = new Vector3(-0.5f, -0.5f, 0f);
            lens.HalfHeight = 9.75f;
        }
        else
        {
            camera.Position = new Vector3(-0.5f, 0.5f, 0f);
        }
        BattleHooks.AddManagers(scene, shape);

        float width = 2f * BoundaryX;
        for (int row = 1; row <= shape.Rows; row++)
            Box(scene, $"行{row}", new Vector2(0f, RowCentre(row)), new Vector2(width, 2f * RowHalfHeight));

        float top = RowCentre(1) + RowSpacing / 2f;
        float bottom = RowCentre(shape.Rows) - RowSpacing / 2f;
        float middle = (top + bottom) / 2f;
        Box(scene, "失败线", new Vector2((LoseLineFrom + LoseLineTo) / 2f, middle), new Vector2(LoseLineFrom - LoseLineTo, top - bottom));

        float height = BoundaryTop - BoundaryBottom;
        Box(scene, "边界_左", new Vector2(-BoundaryX, (BoundaryTop + BoundaryBottom) / 2f), new Vector2(0f, height));
        Box(scene, "边界_右", new Vector2(BoundaryX, (BoundaryTop + BoundaryBottom) / 2f), new Vector2(0f, height));
        Box(scene, "边界_上", new Vector2(0f, BoundaryTop), new Vector2(width, 0f));
        Box(scene, "边界_下", new Vector2(0f, BoundaryBottom), new Vector2(width, 0f));

        if (shape.WaterRows.Count > 0)
        {
            float wetTop = RowCentre(shape.WaterRows[0]) + RowSpacing / 2f;
            float wetBottom = RowCentre(shape.WaterRows[^1]) - RowSpacing / 2f;
            Box(scene, "水池", new Vector2(0f, (wetTop + wetBottom) / 2f), new Vector2(LawnRight - LawnLeft, wetTop - wetBottom));
        }
    }

    private static void Box(Scene scene, string name, Vector2 centre, Vector2 size)
    {
        var o = scene.Create(name);
        o.Position = new Vector3(centre, 0f);
        PhysicsHooks.AddTrigger(o, Vector2.Zero, size);
    }
}

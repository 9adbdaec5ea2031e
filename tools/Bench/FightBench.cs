using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// A sustained fight of the game's own kinds on the tools' field: half the units plants in the back half of the five
/// rows (peashooters, frost peas, double peas), half walkers coming down from the street (plain, coned, bucketed),
/// each sent in again as it falls so that the count holds.
/// </summary>
public static class FightBench
{
    public static readonly string[] Plants = ["Obj_豌豆射手", "Obj_寒冰豌豆", "Obj_双重豌豆"];
    public static readonly string[] Walkers = ["Obj_普通僵尸", "Obj_路障僵尸", "Obj_铁桶僵尸"];

    public const int Rows = 5;

    /// <summary>Plant columns from the house end; walkers enter over the street half of the lawn.</summary>
    public const float PlantLeft = -10f;
    public const float PlantSpacing = 1f;
    public const int PlantColumns = 7;
    public const float WalkerLeft = 2f;
    public const float WalkerSpacing = 0.75f;
    public const int WalkerColumns = 12;

    /// <summary>Feet stand this far below the row's centre.</summary>
    public const float PlantFeet = 0.5f;
    public const float WalkerFeet = 0.8f;

    public static Scene Populate(Runtime runtime, int units)
    {
        runtime.LoadSceneNow(BenchRunner.Scene);
        var scene = runtime.Scene;
        var director = scene.Create("对阵").Add<FightDirector>();
        var content = runtime.Content;
        for (int i = 0; i < units; i++)
        {
            int row = i % Rows + 1;
            int n = i / Rows;
            bool walks = n % 2 == 1;
            int k = n / 2;
            var home = walks
                ? new Vector2(WalkerLeft + k % WalkerColumns * WalkerSpacing, ToolScenes.RowCentre(row) - WalkerFeet)
                : new Vector2(PlantLeft + k % PlantColumns * PlantSpacing, ToolScenes.RowCentre(row) - PlantFeet);
            var kinds = walks ? Walkers : Plants;
            director.Places.Add(new FightPlace(content.Template(kinds[k % kinds.Length]), home, walks));
        }
        // The director fills every place on the first frame, as it refills them later.
        runtime.Step();
        return scene;
    }
}

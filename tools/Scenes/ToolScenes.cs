namespace Hedgerow.Tools;

/// <summary>The measures of the field that the tools' own scenes (in content/scenes) are laid out on.</summary>
public static class ToolScenes
{
    public const string Dummy = "test_dummy";

    public const float RowSpacing = 2.5f;
    public const float FirstRowCentre = 5f;
    public const float LawnLeft = -11.25f;

    public static float RowCentre(int row) => FirstRowCentre - (row - 1) * RowSpacing;
}

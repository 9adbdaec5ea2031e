namespace Hedgerow.Tools;

/// <summary>What the monkey asks of the game after every frame: the faults of the field that no input may cause.</summary>
public interface IFieldCheck
{
    /// <summary>Adds one line for each thing wrong with the scene as it stands; none when all is well.</summary>
    void Check(Scene scene, List<string> problems);
}

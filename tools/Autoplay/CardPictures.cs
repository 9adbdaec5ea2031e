using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// Tells a card's plant by the picture on it, as a player who has read the almanac would, and which of them the
/// almanac says sleep by day.
/// </summary>
public sealed class CardPictures
{
    private readonly Dictionary<Sprite, string> labels = [];
    private readonly HashSet<string> sleepers = [];

    public CardPictures(ContentLibrary content)
    {
        foreach (var template in 卡牌目录.卡牌(content, 1))
        {
            var facts = template.Get<Data_卡牌资料>()!;
            if ((facts.图像 ?? 卡牌目录.全身像(template)) is { } picture && template.Get<Data_单位主属性>()?.标签 is { } label)
                labels.TryAdd(picture, label);
            if (template.Root.GetInChildren<植物模板>() is { 白天睡眠: true } && template.Get<Data_单位主属性>()?.标签 is { } sleeper)
                sleepers.Add(sleeper);
        }
    }

    public bool SleepsByDay(string? label) => label is not null && sleepers.Contains(label);

    public string? LabelOf(Sprite? picture) => picture is not null && labels.TryGetValue(picture, out var label) ? label : null;
}

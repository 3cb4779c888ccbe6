/*
 * Holds the stage names in order, 126 in all, and looks them up by zero-based index.
 */
namespace Morrowcairn.Game.Foundation;

public static class LevelName
{
    private const string Digits = "一二三四五六七八九";

    public static readonly IReadOnlyList<string> Array_LeveName =
    [
        "妖踪初现",
        .. Numbered("镇妖·", 3), .. Numbered("斩妖·", 3), .. Numbered("灭妖·", 3),
        "伐天·轮回",
        .. Numbered("踏平妖庭", 10), .. Numbered("妖皇殿·", 10), .. Numbered("终焉之战", 3),
        "破碎虚空", "寂灭原点",
        .. Numbered("洪荒妖域", 10), .. Numbered("妖神星", 10), .. Numbered("妖狱", 10),
        .. Numbered("祭妖台", 10), .. Numbered("万妖冢", 10), .. Numbered("妖神碑", 10),
        .. Numbered("归墟", 30),
    ];

    public static string GetLevelNameByLevelIndex(int index)
    {
        // An index of -1 gives the first name and 126 gives the last, each with a warning instead
        // of an exception.
        var inRange = Math.Clamp(index, 0, Array_LeveName.Count - 1);
        if (inRange != index)
            Log.Warning($"获取关卡名字时传入的索引错误，自动修正{index}");
        return Array_LeveName[inRange];
    }

    private static IEnumerable<string> Numbered(string word, int count) => Enumerable.Range(1, count).Select(number =>
    {
        // The digit before 十 is left out for 10 to 19: 10 gives 十, 12 gives 十二, 21 gives 二十一.
        // Digits covers counts up to 99.
        var (tens, ones) = Math.DivRem(number, 10);
        return $"{word}{(tens > 1 ? Digits[tens - 1] : "")}{(tens > 0 ? "十" : "")}{(ones > 0 ? Digits[ones - 1] : "")}";
    });
}

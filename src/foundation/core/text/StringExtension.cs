namespace ToteTown.Foundation.Core.Text;

/// <summary>Padding, colouring and cutting text by words. What is kept keeps its inner spacing.</summary>
public static class StringExtension
{
    extension(string str)
    {
        public string Loop(int loop) => string.Concat(Enumerable.Repeat(str, Math.Max(0, loop)));

        public string FillBefore(string fill, int maxLength) => fill.Loop(maxLength - str.Length) + str;

        public string FillAfter(string fill, int maxLength) => str + fill.Loop(maxLength - str.Length);

        public string GetColorText(Color color) => $"<color=#{color.ToHex(withAlpha: false)}>{str}</color>";

        public string CutWords(int cutLeft, int cutRight) => Cut(str, char.IsWhiteSpace, cutLeft, cutRight);

        public string CutWords(char separate, int cutLeft, int cutRight) => Cut(str, each => each == separate, cutLeft, cutRight);

        public string CutWordBefore(int cutNumb) => str.CutWords(cutNumb, 0);

        public string CutWordAfter(int cutNumb) => str.CutWords(0, cutNumb);

        public string TakeWordBefore(int takeNumb) => str.CutWordAfter(WordsBeyond(str, takeNumb));

        public string TakeWordAfter(int takeNumb) => str.CutWordBefore(WordsBeyond(str, takeNumb));
    }

    static int WordsBeyond(string text, int kept) => Math.Max(0, Words(text, char.IsWhiteSpace).Count - Math.Max(0, kept));

    static string Cut(string text, Func<char, bool> isSeparator, int cutLeft, int cutRight)
    {
        if (string.IsNullOrWhiteSpace(text) || cutLeft < 0 || cutRight < 0) return "";
        var words = Words(text, isSeparator);
        return cutLeft < words.Count - cutRight ? text[words[cutLeft].Start..words[^(cutRight + 1)].End] : "";
    }

    static List<Range> Words(string text, Func<char, bool> isSeparator)
    {
        List<Range> words = [];
        for (int start = 0, end = 0; end <= text.Length; end++)
        {
            if (end < text.Length && !isSeparator(text[end])) continue;
            if (end > start) words.Add(start..end);
            start = end + 1;
        }
        return words;
    }
}

namespace Limelight.Data;

/// <summary>The fixed wording of popups, by popup code. Texts are looked up when read, so they follow a change of language.</summary>
public static class LocalePopupControl
{
    static readonly CodeTable<int, LocalePopupData, Data> sets = new(row => new Data(row));

    public static bool IsOpened => sets.IsOpened;
    public static Dictionary<int, Data> Map => sets.Map;

    public static void Open() => sets.Open();
    public static void Close() => sets.Close();
    public static Data? Find(int code) => sets.Find(code);

    public sealed class Data(LocalePopupData model)
    {
        public int Code => model.code32;
        public string Icon => LocaleControl.GetString(model.icon);
        public string Title => LocaleControl.GetString(model.title);

        public string GetMessage(int index) => TextAt(model.messages, index);
        public string GetButton(int index) => TextAt(model.buttons, index);

        static string TextAt(int[]? ids, int index) => index >= 0 && index < ids?.Length ? LocaleControl.GetString(ids[index]) : "";
    }
}

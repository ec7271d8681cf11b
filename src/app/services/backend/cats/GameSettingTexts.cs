using System.Reflection;

namespace Pondpaw.App.Services;

/// <summary>Converts a cat's ten selections to and from the texts that the REST service carries. Its id travels in the path.</summary>
internal static class GameSettingTexts
{
    private static readonly (FieldInfo Text, FieldInfo Index)[] Selections =
    [
        .. typeof(GameSettingString).GetFields()
            .Where(field => field.FieldType == typeof(string))
            .Select(field => (field, typeof(GameSetting).GetField(field.Name)!)),
    ];

    public static GameSettingString ToTexts(GameSetting setting)
    {
        var texts = new GameSettingString();
        foreach ((FieldInfo text, FieldInfo index) in Selections)
            text.SetValue(texts, BackendCall.Digits((int)index.GetValue(setting)!));
        return texts;
    }

    /// <summary>An empty text leaves its selection unset; any other that is no number gives none.</summary>
    public static GameSetting? ToSetting(GameSettingString texts)
    {
        var setting = GameSetting.Unset(catId: 0);
        foreach ((FieldInfo text, FieldInfo index) in Selections)
        {
            if (text.GetValue(texts) is not string { Length: > 0 } digits)
                continue;
            if (BackendCall.Number(digits) is not { } number)
                return null;

            index.SetValue(setting, number);
        }

        return setting;
    }
}

using System.Reflection;

namespace Limelight.App.Tests;

public sealed class PopupTypeTests : AppTest
{
    static readonly BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every popup class with one layout can be opened by its type: its layout lies among the popups, under the name its class gives.</summary>
    [Fact]
    public void Every_popup_with_one_layout_is_opened_by_its_type()
    {
        var popups = typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract)
            .Select(type => (type, paths: type.GetMethods(Statics)
                .Where(method => method.GetParameters() is [var first, ..] && first.ParameterType == type)
                .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>()).Select(template => template.Path).ToList()))
            .Where(popup => popup.paths.Count == 1).ToList();

        Assert.NotEmpty(popups);
        Assert.All(popups, popup => Assert.Equal(popup.paths[0], Popup.Folder + typeof(ViewControl).GetMethod(nameof(ViewControl.NameOf))!
            .MakeGenericMethod(popup.type).Invoke(null, null)));
    }
}

using System.Reflection;

namespace Limelight.App.Tests;

public sealed class PopupTypeTests : AppTest
{
    static readonly BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Every popup template is the one template of a popup class, under the name that the class gives as its <c>TemplatePath</c>, so
    /// that each popup is opened by its type: a template built on the base class, or a class with two, could be opened only by a
    /// name typed out, which fails at run time alone.
    /// </summary>
    [Fact]
    public void Every_popup_template_is_the_one_template_of_its_class_and_is_opened_by_its_type()
    {
        var templates = typeof(Popup).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>()
                .Select(template => (template.Path, Class: method.GetParameters()[0].ParameterType)))
            .Where(template => template.Path.StartsWith(Popup.Folder, StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(templates);
        Assert.All(templates, template =>
        {
            Assert.True(template.Class.IsSubclassOf(typeof(Popup)), $"{template.Path} is built on {template.Class.Name}, not a popup class of its own");
            var named = template.Class.GetField("TemplatePath", BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly);
            Assert.True(named is { IsLiteral: true }, $"{template.Class.Name} does not name its template as TemplatePath");
            Assert.Equal(template.Path, Popup.Folder + named!.GetRawConstantValue());
            Assert.Equal(template.Path, Popup.Folder + typeof(ViewControl).GetMethod(nameof(ViewControl.NameOf))!
                .MakeGenericMethod(template.Class).Invoke(null, null));
        });
    }
}

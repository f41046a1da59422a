namespace Limelight.App.Tests;

public sealed class ViewTests : AppTest
{
    enum EVENT { Pick = 3 }

    [Fact]
    public void The_first_binding_of_a_key_wins_until_it_is_removed()
    {
        var (view, heard) = (New("view"), new List<string>());
        view.BindEvent(EVENT.Pick, (key, argument) => heard.Add($"first {key} {argument}"));
        view.BindEvent(3, () => heard.Add("second"));
        view.DoEvent(EVENT.Pick, "card");

        Assert.True(view.RemoveEvent(EVENT.Pick));
        Assert.Null(view.Events);
        view.BindEvent(3, () => heard.Add("third"));
        view.DoEvent(EVENT.Pick);

        Assert.Equal(["first 3 card", "third"], heard);
    }

    [Fact]
    public void Walks_by_tag_go_through_other_tags_and_skip_the_destroyed()
    {
        var (parent, a, panel, gone) = (New("parent"), New("A"), New("P"), New("gone"));
        parent.AddView("item", a);
        parent.AddView("panel", panel);
        parent.AddView("lost", gone);
        a.AddView("item", New("A1"));
        panel.AddView("item", New("P1"));
        gone.AddView("item", New("G1"));
        gone.SceneObject.DestroyImmediate();

        Assert.Equal(["A", "A1", "P1"], parent.ViewsByTag("item", true).Select(view => view.Name));
        Assert.Equal(["A", "A1", "P", "P1"], parent.Views(true).Select(view => view.Name));
        Assert.Equal(1, parent.UpdateRemovedViews(false));
        Assert.Null(parent.FindViews("lost"));
    }

    [Fact]
    public void A_malformed_emblem_list_is_logged_and_the_start_goes_on()
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        Directory.CreateDirectory(EmblemInfo.PATH_INSTALL_FOLDER);
        File.WriteAllText(EmblemInfo.PATH_INSTALL_CSV, "\n\n\nhalcyon,one,0,http://cdn/1.png\n");
        Problems.Expect("EMBLEM_LOAD_FAILED");

        EmblemInfo.BuildEmblemsRuntime(null);

        Driver.WaitUntil(() => EmblemInfo.IsLoaded);
    }

    [Fact]
    public void The_emblem_list_survives_a_restart_and_a_failed_write_keeps_the_emblems_and_calls_nobody_back()
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        EmblemInfo.UpdateNewEmblems(null, "v1", [new("b", 2, 9, "http://cdn/2.png"), new("a,\"x\"", 1, 4, "http://cdn/1.png")], null);
        EmblemInfo.BuildEmblemsRuntime(null);
        Assert.Equal(["a,\"x\"", "b"], EmblemInfo.OrderList.Select(entry => entry.id));

        File.Delete(EmblemInfo.PATH_INSTALL_CSV);
        Directory.CreateDirectory(EmblemInfo.PATH_INSTALL_CSV);
        Problems.Expect("could not be written");
        var isDone = false;
        EmblemInfo.UpdateNewEmblems(null, "v2", [], () => isDone = true);
        Driver.Step(10);
        Assert.False(isDone);
        Assert.Equal(["a,\"x\"", "b"], EmblemInfo.OrderList.Select(entry => entry.id));
    }

    static View New(string name) => new SceneObject(name).AddComponent<View>();
}

/*
 * Checks the built menu scene as a whole: its set of screens, its see-through layout and its top
 * bar. Each test boots the menu through MenuRun, opens screens by type without clicking through to
 * them, and reads the widgets or components that result.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

public class MenuSceneContentTests
{
    [Fact]
    public void Every_screen_type_has_its_screen_and_each_can_be_opened_with_its_title()
    {
        using var log = Log.Capture();
        using var host = Boot();

        // Loading is left out of the walk; the top bar test below opens it instead.
        foreach (var type in Enum.GetValues<UIScreenType>().Where(t => t != UIScreenType.Loading))
        {
            host.Open(type);
            host.RunFrames(1);
            Assert.Equal(type, Active);
            Assert.Equal(Manager.GetScreenName(type), host.Ui().ReadText("ScreenName"));
        }

        Assert.DoesNotContain(log.Lines, l => l.EndsWith(" screen is missing from the UI Root"));
    }

    [Fact]
    public void The_menus_let_the_3d_backdrop_show_through_everywhere_but_on_the_loading_screen()
    {
        using var host = Boot();
        var canvas = SceneObject.Find("MenuCanvas")!.transform;
        var loading = Manager.screenRefs[UIScreenType.Loading]!.transform;
        // The rectangles compared below come from the layout, so it is brought up to date first.
        host.Ui().system.UpdateLayout();

        // An image counts as a cover when it has no texture, is fully opaque and spans at least
        // 90% of the reference size both ways. Without a sprite the shape test yields null, and
        // null != false is true, so a plain coloured image counts too.
        var opaqueFullScreen = Engine.Engine.Current.FindComponents<Image>(includeInactive: true)
            .Where(i => i.transform.IsChildOf(canvas) && !i.transform.IsChildOf(loading) && i.sprite?.texturePath == null)
            .Where(i => i.color.a >= 1f && i.sprite?.shapes.Any(s => s.color.a >= 1f) != false)
            .Where(i => i.rectTransform.canvasRect.width >= Canvas.ReferenceWidth * 0.9f && i.rectTransform.canvasRect.height >= Canvas.ReferenceHeight * 0.9f)
            .Select(i => i.name);

        Assert.Empty(opaqueFullScreen);
        Assert.NotNull(Camera.main);
        Assert.True(Engine.Engine.Current.FindComponents<MeshRenderer>().Count(r => r.isStatic) > 50);
    }

    [Fact]
    public void The_top_bar_reads_exit_on_the_main_menu_back_elsewhere_and_steps_aside_while_loading()
    {
        using var host = Boot();
        Assert.Equal("EXIT", host.Ui().ReadText("ExitButton/Caption"));

        host.Open(UIScreenType.Store);
        Assert.Equal("BACK", host.Ui().ReadText("ExitButton/Caption"));
        host.Open(UIScreenType.Loading);

        Assert.False(host.Ui().Find("ExitButton").activeInHierarchy);
        Assert.Equal("Loading", host.Ui().ReadText("ScreenName"));
    }
}

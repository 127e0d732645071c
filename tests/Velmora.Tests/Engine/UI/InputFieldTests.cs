/*
 * Drives an InputField the way a player would: a tap gives it focus, scripted typing and editing
 * keys change its value, and Enter or a tap elsewhere ends the edit. Scripted input takes effect
 * in host.Step, so the tests step after queuing it and then read the field.
 */
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.UI;

public class InputFieldTests
{
    /// <summary>
    /// Characters are judged one by one against what was accepted before. An integer keeps a minus
    /// in first place alone, a decimal one point, an address one "@". The name rule drops the
    /// leading space, the second hyphen and the digit, but keeps the space typed after "Marie".
    /// </summary>
    [Theory]
    [InlineData(CharacterValidation.None, 0, "Hi there!", "Hi there!")]
    [InlineData(CharacterValidation.Integer, 0, "-12-3a4", "-1234")]
    [InlineData(CharacterValidation.Decimal, 0, "3.1.4x", "3.14")]
    [InlineData(CharacterValidation.Alphanumeric, 0, "ab_c 12!", "abc12")]
    // A space after a letter is kept while typing, so "Jo Ann" can be entered.
    [InlineData(CharacterValidation.Name, 0, " Anne--Marie 2", "Anne-Marie ")]
    [InlineData(CharacterValidation.EmailAddress, 0, "chef@kit@chen.io", "chef@kitchen.io")]
    [InlineData(CharacterValidation.None, 5, "Velmora", "Velmo")]
    public void Typing_keeps_only_allowed_characters_up_to_the_limit(CharacterValidation rule, int limit, string typed, string expected)
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var box = Panel(canvas.SceneObject, "Name", Vector2.Zero, new Vector2(600, 100));
        var field = box.SceneObject.AddComponent<InputField>();
        field.Validation = rule;
        field.CharacterLimit = limit;
        field.TextComponent = box.SceneObject.AddChild("Text").AddComponent<Text>();
        host.Step();

        // The tap must come first, since it gives the field the focus that typing needs.
        host.TapObject("Canvas/Name");
        Assert.True(field.IsFocused);
        host.Pointer.Type(typed);
        host.Step();

        Assert.Equal(expected, field.Value);
        Assert.Equal(expected, field.TextComponent.Value);
    }

    [Fact]
    public void Editing_keys_move_the_caret_and_enter_submits_once()
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var box = Panel(canvas.SceneObject, "Field", Vector2.Zero, new Vector2(600, 100));
        var field = box.SceneObject.AddComponent<InputField>();
        field.TextComponent = box.SceneObject.AddChild("Text").AddComponent<Text>();
        var submitted = new List<string>();
        var ended = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        field.OnEndEdit.AddListener(ended.Add);
        host.Step();

        host.TapObject("Canvas/Field");
        host.Pointer.Type("pizza");
        host.Step();
        // Typing leaves the caret at 5. Left moves it to 4, and Backspace removes the "z" before
        // it, giving "piza" with the caret at 3. Each key gets its own step, so the move is done
        // before the deletion.
        host.Pointer.PressKeys(EditKeys.Left);
        host.Step();
        host.Pointer.PressKeys(EditKeys.Backspace);
        host.Step();
        Assert.Equal("piza", field.Value);
        Assert.Equal(3, field.CaretPosition);
        Assert.True(recorder.IsOnScreen("Canvas/Field/Text/Caret"));

        host.Pointer.PressKeys(EditKeys.Enter);
        host.Step();
        Assert.False(field.IsFocused);
        // Enter raises both events, once each and with the edited text: it submits and also ends
        // the edit.
        Assert.Equal(new[] { "piza" }, submitted);
        Assert.Equal(new[] { "piza" }, ended);
    }

    [Fact]
    public void A_tap_elsewhere_ends_editing()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var box = Panel(canvas.SceneObject, "Field", Vector2.Zero, new Vector2(600, 100));
        // No TextComponent is set here; taking and losing focus does not depend on one.
        var field = box.SceneObject.AddComponent<InputField>();
        host.Step();
        host.TapObject("Canvas/Field");
        Assert.True(field.IsFocused);
        host.Tap(new Vector2(100, 100));
        Assert.False(field.IsFocused);
    }
}

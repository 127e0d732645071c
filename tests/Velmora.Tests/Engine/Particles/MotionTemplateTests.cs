/*
 * Writes a JSON template of a particle emitter with an animated child into the fixture's content
 * root, then instantiates it through the runtime's Templates. A headless host advances the scene
 * in fixed frames, and the test reads the particles, the child's scale and the end notice.
 */
using Velmora.Engine.Animation;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Particles;
using Velmora.Tests.Engine.Templates;

namespace Velmora.Tests.Engine.Particles;

/// <summary>Emitters and rigs authored in content files come alive once instantiated in a running scene.</summary>
public class MotionTemplateTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the draws repeatable. Lifetimes of 0.5 to 1 s leave all twelve
    /// particles alive at the first check and none at the second.
    /// </summary>
    private const string kSteam = """
        {
          "objects": [ {
            "name": "Steam",
            "components": [
              { "type": "ParticleEmitter", "duration": 0.5, "seed": 9, "startLifetime": { "min": 0.5, "max": 1 },
                "startSpeed": { "min": 1, "max": 2 }, "spread": 40, "gravity": [0, 1],
                "bursts": [ { "time": 0, "count": 12 } ],
                "sizeOverLife": { "keys": [ { "time": 0, "value": 1 }, { "time": 1, "value": 0 } ] },
                "colorOverLife": { "keys": [ { "time": 0, "color": "#FFFFFFFF" }, { "time": 1, "color": "#FFFFFF00" } ] } }
            ],
            "children": [ { "name": "Cook", "components": [ { "type": "RigAnimation", "usePresets": true, "animationName": "cooking" } ] } ]
          } ]
        }
        """;

    private readonly TemplateFixture _content = new();

    public MotionTemplateTests() => _content.Write("Effects/Transform/Steam.json", kSteam);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_steam_template_emits_its_burst_and_its_cook_pulses()
    {
        var host = new HeadlessHost { FrameDelta = 1f / 16f };
        host.Runtime.UseContentRoot(_content.ContentRoot);
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var steam = host.Runtime.Templates.Get("Effects/Transform/Steam").Instantiate(scene);
        var emitter = steam.GetComponent<ParticleEmitter>()!;
        int ended = 0;
        emitter.AllParticlesEnded += () => ended++;

        // This is eight frames. The burst appears in the first at age 0, so the particles are
        // 0.4375 s old, just short of the shortest life.
        host.Advance(0.5);
        Assert.Equal(12, emitter.ParticleCount);
        Assert.All(emitter.Particles.ToArray(), p => Assert.True(p.Size < 0.1f && p.Color.A < 1f));
        var cook = steam.Find("Cook")!;
        Assert.Equal(AnimationPresets.kCooking, cook.GetComponent<RigAnimation>()!.AnimationName);
        Assert.True(cook.Transform.LocalScale.X > 1f);

        host.Advance(1.0);
        Assert.Equal(1, ended);
        // This equals the duration with no start delay. It does not count down, since it still
        // reads 0.5 after all the particles have ended.
        Assert.Equal(0.5f, emitter.TimeToEnd);
    }
}

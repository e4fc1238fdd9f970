using System.Reflection;
using Plindar.Game;

namespace Plindar.Content;

/// <summary>Every scene and template can be built, and finds the assets that it asks for.</summary>
internal sealed class LayoutCheck : Check
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public override void Run(Inspection inspection)
    {
        foreach (var method in typeof(GameSettings).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.IsDefined(typeof(SceneAttribute)))
                Build(inspection, method, method.CreateDelegate<Action>());
            foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
                Build(inspection, method, () => Assets.Template(mark.Path).Instantiate());
        }
    }

    /// <summary>The tree is hidden before its handlers can run, since they need the rest of the game around them.</summary>
    private static void Build(Inspection inspection, MethodInfo builder, Action build)
    {
        Diagnostics.Guard(() =>
            World.Build(() =>
            {
                try
                {
                    build();
                }
                finally
                {
                    foreach (var root in World.Roots.ToArray())
                        root.SetActive(false);
                }
                return new Node();
            })
        );
        inspection.ReportDiagnostics(SourceLines.PlaceOf(builder));
    }
}

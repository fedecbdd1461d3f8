/*
 * Compares the game's binder classes with the templates and scenes they bind to, using reflection
 * so that new classes are covered without a new test. The constructor loads the roots from the
 * bundles; Check then finds the roots for a binder type, creates the binder on each and reports
 * the properties left empty. Problems are gathered into one list, so a single failure names them
 * together.
 */
using System.Collections;
using System.Reflection;

namespace Quillbake.Game.Tests.UI;

/// <summary>Binders miss silently, so these tests hold the code against the built templates.</summary>
public sealed class BinderTests : UITest
{
    private const string Suffix = "_view";

    /// <summary>
    /// Abstract types are dropped because Check has to create instances.
    /// </summary>
    private static readonly Type[] GameTypes = [.. typeof(UIManager).Assembly.GetTypes().Where(type => !type.IsAbstract)];

    private readonly List<Node> templates = [];

    // Reading a template also makes its game components, and logs an error for each name or attribute that it cannot place.
    public BinderTests()
    {
        // Several rows can name the same bundle, so Distinct keeps it from being opened and added
        // twice.
        foreach (var name in ResourcesCSVData.Get.mDataInfoList.Select(row => row.assetbundle_name).Append(BuiltInResources.BundleName).Distinct())
        {
            var bundle = Bundle.Open(Path.Join(Bundle.PackagedFolder, name))!;
            templates.AddRange([.. bundle.LoadAll<Node>(), .. bundle.ReadScenes()]);
        }
    }

    [Fact]
    public void EveryBinderFindsAllItsWidgets()
    {
        var problems = GameTypes.Where(type => type.Name.EndsWith(Suffix) || type.IsSubclassOf(typeof(ViewBinder))).SelectMany(Check).ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void EveryPopupHasAContentRoot()
    {
        // A popup type without a template of its own name adds nothing here and so does not fail
        // this test.
        var popups = GameTypes.Where(type => type.IsSubclassOf(typeof(WindowDialogBase))).SelectMany(type => Find(type.Name, null));

        Assert.DoesNotContain(popups, template => template.Find("trans_root") is null);
    }

    /// <summary>
    /// A property declared as nullable may stay null, so only the others count as missing widgets.
    /// </summary>
    private static IEnumerable<string> EmptyMembers(object binder)
    {
        var nullability = new NullabilityInfoContext();
        return binder.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => nullability.Create(property).ReadState != NullabilityState.Nullable && IsEmpty(property.GetValue(binder)))
            .Select(property => $"{property.PropertyType.Name} {property.Name}");

        // A collection is empty in this sense when an element is, at any depth: [a, null] is
        // reported, but a list with no elements is not.
        static bool IsEmpty(object? value) => value is null || (value is ICollection items && items.Cast<object?>().Any(IsEmpty));
    }

    private IEnumerable<string> Check(Type binder)
    {
        var roots = RootsOf(binder);
        // A binder without a root is reported as a problem; otherwise it would pass with nothing
        // checked.
        return roots.Count == 0
            ? [$"{binder.Name} has no template or node to bind; name it after one, or give it [BindsTo]"]
            : roots.SelectMany(root => EmptyMembers(Activator.CreateInstance(binder, root)!).Select(member => $"{binder.Name} finds no {member} in {root.Path}"));
    }

    /// <summary>
    /// Attributes win over names. Without them the suffix is removed, and a template with that name
    /// is preferred to nodes inside other templates, which serve only when no such template exists.
    /// </summary>
    private List<Node> RootsOf(Type binder)
    {
        if (binder.GetCustomAttributes<BindsToAttribute>().ToList() is [_, ..] places)
        {
            return [.. places.SelectMany(place => Find(place.Template, place.Node))];
        }

        var name = binder.Name.Replace(Suffix, "");
        return Find(name, null) is [_, ..] own ? own : Find(null, name);
    }

    /// <summary>
    /// A null template searches them all, and a null node means the root itself.
    /// </summary>
    private List<Node> Find(string? template, string? node) =>
    [
        .. templates.Where(root => template is null || root.Name == template)
            .SelectMany(root => node is null ? [root] : root.SelfAndBelow().Where(below => below.Name == node)),
    ];
}

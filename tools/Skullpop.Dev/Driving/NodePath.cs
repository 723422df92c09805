namespace Skullpop.Dev;

/// <summary>
/// Finds active nodes by names: in "Store/Row[2]/Buy" each name lies somewhere below the one before it, and an index picks one of
/// the matches so far, in drawing order.
/// </summary>
public static class NodePath
{
    public static List<Node> Find(string path)
    {
        List<Node> matches = [Scenes.Stage];
        foreach (var step in path.Split('/'))
        {
            var (name, index) = step.Split('[', ']') is [var head, var number, ""] ? (head, int.Parse(number)) : (step, -1);
            matches = [.. matches.SelectMany(node => node.Subtree(shownOnly: true).Skip(1)).Where(node => node.Name == name && !node.IsDoomed).Distinct()];
            if (index >= 0)
                matches = [.. matches.Skip(index).Take(1)];
        }
        return matches;
    }
}

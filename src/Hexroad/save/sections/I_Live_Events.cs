using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The mission events' part of the events section.</summary>
public interface I_Live_Events
{
    /// <summary>When the running mission has a definition: each pending event's position into <c>section.Add</c>.</summary>
    void SaveEvents(l_Events section);

    /// <summary>
    /// Empties the pending list; with a definition, appends the event at each position, in order,
    /// skipping positions past the definition's list.
    /// </summary>
    void LoadEvents(IReadOnlyList<int> positions);
}

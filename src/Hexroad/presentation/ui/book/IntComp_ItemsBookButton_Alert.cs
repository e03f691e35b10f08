using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Book;

/// <summary>The book button's badge: a newly learnt recipe is waiting to be looked at.</summary>
public sealed class IntComp_ItemsBookButton_Alert : Behaviour
{
}

/*
 * Makes the layout inherited from UiLinearLayout run along the vertical axis.
 */
namespace Platform;

public sealed class UiVerticalLayout : UiLinearLayout { protected override bool Vertical => true; }

/*
 * Makes UiLinearLayout run horizontally by returning false from Vertical.
 */
namespace Platform;

public sealed class UiHorizontalLayout : UiLinearLayout { protected override bool Vertical => false; }

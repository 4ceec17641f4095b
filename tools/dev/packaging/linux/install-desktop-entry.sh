#!/bin/sh
# Puts the game in the desktop's menu for this user: its icons, and an entry that starts the game from this folder.
# Run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}

mkdir -p "$data/applications" "$data/icons"
cp -R "$here/icons/hicolor" "$data/icons/"

# An entry's command is unescaped twice, so a backslash becomes four and a quote, backquote or dollar gains two.
program=$(printf '%s/Velotta' "$here" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$program" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$here/velotta.desktop" >"$data/applications/velotta.desktop"

# Menus notice a new entry by themselves; these only hurry them along where they are installed.
if command -v update-desktop-database >/dev/null; then update-desktop-database -q "$data/applications" || true; fi
if command -v gtk-update-icon-cache >/dev/null; then gtk-update-icon-cache -q -t "$data/icons/hicolor" || true; fi
echo "Velotta Table Tennis is now in the menu of applications."

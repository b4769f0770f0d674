#!/usr/bin/env bash
# Installs Halvrek for this user alone: the game in ~/.local/lib/halvrek, the command `halvrek` in ~/.local/bin,
# an entry in the desktop's application menu and the icon in the icon theme. Run it from the unpacked folder.
# uninstall.sh takes all of it away again and keeps your progress (the data folder, ~/.local/share/halvrek).
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
data_home="${XDG_DATA_HOME:-}"
[[ "$data_home" == /* ]] || data_home="$HOME/.local/share"
lib="$HOME/.local/lib/halvrek"
bin="$HOME/.local/bin"
command="$bin/halvrek"
entry="$data_home/applications/halvrek.desktop"
icons="$data_home/icons/hicolor"
marker="# Halvrek, installed for this user by install.sh"

if [[ ! -x "$here/halvrek" ]]; then
  echo "install.sh: run it from the unpacked Halvrek folder (no game found beside it in $here)" >&2
  exit 1
fi
if [[ "$here" == "$lib" ]]; then
  echo "install.sh: this is the installed copy; run install.sh from the unpacked package instead" >&2
  exit 1
fi
if [[ -e "$command" ]] && ! grep -qxF "$marker" "$command" 2>/dev/null; then
  echo "install.sh: $command exists and is not Halvrek's; move it away and try again" >&2
  exit 1
fi
# An earlier install goes first, so nothing of it is left behind.
if [[ -f "$lib/.installed" ]]; then bash "$lib/uninstall.sh" >/dev/null; fi

made=()
# Creates a folder and the missing ones above it, remembering which it made so that uninstall can take them away.
make_dir() {
  local dir="$1" missing=()
  while [[ ! -d "$dir" ]]; do missing=("$dir" "${missing[@]}"); dir="$(dirname "$dir")"; done
  for dir in "${missing[@]}"; do mkdir "$dir"; made+=("d $dir"); done
}

make_dir "$lib"
cp -R "$here/." "$lib/"

make_dir "$bin"
printf '#!/bin/sh\n%s\nexec "%s" "$@"\n' "$marker" "$lib/halvrek" >"$command"
chmod 755 "$command"
made+=("f $command")

# The Exec value quotes the path as the desktop entry rules ask: \ " ` $ escaped inside quotes, then \ doubled.
exec_path="$(printf '%s' "$lib/halvrek" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g')"
make_dir "$(dirname "$entry")"
cat >"$entry" <<DESKTOP
[Desktop Entry]
Type=Application
Version=1.4
Name=Halvrek
GenericName=First-person shooter
Comment=A single-player first-person shooter
Exec="$exec_path"
Icon=halvrek
Terminal=false
Categories=Game;ActionGame;
Keywords=shooter;fps;campaign;
StartupNotify=true
StartupWMClass=Halvrek
DESKTOP
made+=("f $entry")

for png in "$here"/icons/halvrek-*.png; do
  size="$(basename "$png" .png)"
  size="${size#halvrek-}"
  make_dir "$icons/${size}x${size}/apps"
  cp "$png" "$icons/${size}x${size}/apps/halvrek.png"
  made+=("f $icons/${size}x${size}/apps/halvrek.png")
done

printf '%s\n' "${made[@]}" >"$lib/.installed"

echo "Halvrek is installed: pick it in your application menu, or run: halvrek"
case ":$PATH:" in
  *":$bin:"*) ;;
  *) echo "($bin is not on your PATH; add it, or run $command)" ;;
esac
echo "To uninstall: $lib/uninstall.sh (your progress in $data_home/halvrek stays)"

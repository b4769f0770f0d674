#!/usr/bin/env bash
# Installs an unpacked Linux package into a throw-away home folder (twice, as an update would), checks what a desktop needs of it, plays it
# for a moment through the installed command, uninstalls it and checks that only the data folder is left of it.
#   packaging/linux/test-install.sh UNPACKED-PACKAGE-FOLDER
set -euo pipefail
package="$(cd "$1" && pwd)"
home="$(mktemp -d)"
trap 'rm -rf "$home"' EXIT
as_player() { env -i PATH=/usr/bin:/bin HOME="$home" "$@"; }
fail() { echo "install test: $*" >&2; exit 1; }

# Someone else's files in the folders the install shares: they must outlive the uninstall.
mkdir -p "$home/.local/bin" "$home/.local/share/applications"
echo '#!/bin/sh' >"$home/.local/bin/other-tool"
printf '[Desktop Entry]\nType=Application\nName=Other\nExec=other-tool\n' >"$home/.local/share/applications/other.desktop"
before="$(cd "$home" && find . | sort)"

# Installed twice: the second install replaces the first, and what uninstall then leaves must not show it.
as_player bash "$package/install.sh" >/dev/null
as_player bash "$package/install.sh" >/dev/null
command="$home/.local/bin/halvrek"
entry="$home/.local/share/applications/halvrek.desktop"
[[ -x "$command" ]] || fail "no command at $command"
desktop-file-validate "$entry" || fail "$entry does not validate"
exec_line="$(sed -n 's/^Exec="\(.*\)"$/\1/p' "$entry")"
[[ -x "$exec_line" ]] || fail "the menu entry starts '$exec_line', which is not an executable"
grep -qx 'Icon=halvrek' "$entry" || fail "the menu entry names no 'halvrek' icon"
for size in 16 24 32 48 64 128 256 512; do
  icon="$home/.local/share/icons/hicolor/${size}x${size}/apps/halvrek.png"
  [[ "$(head -c 8 "$icon" 2>/dev/null | od -An -tx1 | tr -d ' \n')" == 89504e470d0a1a0a ]] || fail "no PNG icon at $icon"
done
as_player "$command" --version | grep -q '^Halvrek ' || fail "the installed command does not say its version"
as_player "$command" --headless --frames 60 >/dev/null || fail "the installed game did not run"
data="$home/.local/share/halvrek"
[[ -s "$data/prefs.json" ]] || fail "the game left no progress in $data"

as_player bash "$home/.local/lib/halvrek/uninstall.sh" >/dev/null
after="$(cd "$home" && find . | sort | grep -v '^\./\.local/share/halvrek\(/\|$\)')"
if [[ "$after" != "$before" ]]; then
  diff <(echo "$before") <(echo "$after") >&2 || true
  fail "uninstall left more, or less, than the data folder"
fi
[[ -s "$data/prefs.json" ]] || fail "uninstall took the player's progress"
echo "install test: installed, validated, played, uninstalled; the data folder stays"

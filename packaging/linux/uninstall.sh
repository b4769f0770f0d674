#!/usr/bin/env bash
# Takes away what install.sh put in place (the game, the command, the menu entry, the icons and the folders it
# made for them) and nothing else: your progress in the data folder (~/.local/share/halvrek) stays.
set -euo pipefail

lib="$HOME/.local/lib/halvrek"
list="$lib/.installed"
if [[ ! -f "$list" ]]; then
  echo "uninstall.sh: Halvrek is not installed for this user (there is no $list)" >&2
  exit 1
fi

mapfile -t made <"$list"
for line in "${made[@]}"; do
  [[ "$line" == "f "* ]] && rm -f -- "${line#f }"
done
rm -rf -- "$lib"
# The folders install.sh made, deepest first, each only if nothing else has been put in it since.
printf '%s\n' "${made[@]}" | sed -n 's/^d //p' | sort -r | while IFS= read -r dir; do
  rmdir -- "$dir" 2>/dev/null || true
done
echo "Halvrek is uninstalled; your progress stays in its data folder."

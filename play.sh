#!/usr/bin/env bash
# Builds Quenlos and starts it. Try ./play.sh --help for the launch settings.
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"

need_packages "${GAME_PACKAGES[@]}"
build src/desktop
exec dotnet "$(built Quenlos.Desktop)" "$@"
